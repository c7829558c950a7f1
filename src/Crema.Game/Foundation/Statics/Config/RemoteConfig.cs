/*
 * Holds one configuration row, whose text value is found through the inherited key. The constants
 * are those keys, and nameof ties each text to its constant's name, so renaming one changes the
 * key it looks up.
 */
namespace Module.Statics;

/// <summary>One configuration switch of the game.</summary>
public sealed class RemoteConfig : Data
{
    public const string IS_ON = nameof(IS_ON);
    public const string IS_N_SECSHOW = nameof(IS_N_SECSHOW);
    public const string IS_START_LV = nameof(IS_START_LV);
    public const string IS_INTERVAL = nameof(IS_INTERVAL);
    public const string IS_IDLE_IV = nameof(IS_IDLE_IV);
    public const string IS_DYN_IV = nameof(IS_DYN_IV);
    public const string AB_UPOBJ = nameof(AB_UPOBJ);
    public const string AB_ARROW = nameof(AB_ARROW);
    public const string AB_UPOBJ_ABILITY = nameof(AB_UPOBJ_ABILITY);
    public const string AB_FLOOR_AD = nameof(AB_FLOOR_AD);

    public string value = "";
}
