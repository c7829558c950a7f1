namespace Crema.Actors;

public sealed partial class Player
{
    /// <summary>The key of the last cafe whose opening has put the player in uniform.</summary>
    public const string STAGE_CHECK_CLOTH = "Stage_Check_Cloth";

    /// <summary>How far skates lift the figure.</summary>
    public const float SkateHeight = 0.15f;

    /// <summary>How far the segway lifts the figure.</summary>
    public const float SegwayHeight = 0.2f;

    public static readonly Vector3 HandsOnFoot = new(0, 0.8f, 0.4f);
    public static readonly Vector3 HandsOnSegway = new(0, 1.3f, 0.4f);

    /// <summary>What the player wears on arriving at a cafe that has not opened yet.</summary>
    public required Outfit PlainOutfit { get; init; }

    public required Outfit Uniform { get; init; }

    public DecorationSkins skin { get; init; } = new([], []);

    public required SceneObject footFX { get; init; }

    public ParticleSystem? SpeedUpParticle { get; init; }

    public ParticleSystem? ClothChangeFX { get; init; }

    /// <summary>The segway.</summary>
    public SceneObject? moveSpeedPurchaseObject { get; init; }

    public SceneObject? capacityPurchaseObject { get; init; }

    /// <summary>The skates.</summary>
    public SceneObject? moveSpeedBoostObject { get; init; }

    public MoveSpeedItem? moveSpeedBoostObjectClass { get; init; }

    public SceneObject? capacityBoostObject { get; init; }

    public bool onSegway { get; private set; }

    public void PlaySpeedUp(bool isActive)
    {
        if (isActive)
            SpeedUpParticle?.Play();
        else
            SpeedUpParticle?.Stop();
    }

    public void RideASegway(bool isRide)
    {
        onSegway = isRide;
        ItemParent.LocalPosition = isRide ? HandsOnSegway : HandsOnFoot;
        var heightOnFoot = Game.PlayerMoveSpeedBoost == 1 ? 0 : SkateHeight;
        ThisModel.LocalPosition = Vector3.UnitY * (isRide ? SegwayHeight : heightOnFoot);
    }

    /// <summary>Changes into the uniform.</summary>
    public void ChangeCloth() => Dress(inUniform: true);

    /// <summary>Changes into the uniform after a while, in a puff.</summary>
    public IEnumerator ChangeCloth(float time)
    {
        yield return new WaitForSeconds(time);
        ChangeCloth();
        ClothChangeFX?.Object.Show();
        ClothChangeFX?.Play();
    }

    public void ChangeSkin(int skinIndex) => skin.Show(skinIndex);

    void ChooseOutfit() =>
        Dress(inUniform: Store.Persistent.GetInt(STAGE_CHECK_CLOTH) >= Game.StageIndex || Game.StageProgress != 0);

    void Dress(bool inUniform)
    {
        PlainOutfit.SetWorn(!inUniform);
        Uniform.SetWorn(inUniform);
    }

    void HideBoostLooks()
    {
        moveSpeedBoostObject?.Hide();
        capacityBoostObject?.Hide();
    }
}
