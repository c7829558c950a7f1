namespace Module.Localize;

/// <summary>Puts localised text on labels, and remembers them for a change of language.</summary>
public static class LocaleHelper
{
    static OrderedDictionary<Label, Info> Infos => World.Slot<OrderedDictionary<Label, Info>>();

    /// <summary>A label is remembered with the key and arguments that it was first given.</summary>
    public static void Localize(Label? text, string? key, params object?[] args)
    {
        if (text is null)
            return;

        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }

        text.Text = key.Locale(args);
        Infos.TryAdd(text, new Info(key, args));
    }

    public static void OnChangeLanguage()
    {
        foreach (var (text, info) in Infos.ToList())
        {
            if (text.IsDestroyed)
                Infos.Remove(text);
            else
                text.Text = info.LocaleKey.Locale(info.Args);
        }
    }

    readonly record struct Info(string LocaleKey, object?[] Args);
}
