namespace Crema.Core;

/// <summary>Tells the player what has befallen the save.</summary>
public sealed class SaveNoticeToasts : Component
{
    protected override void OnUpdate()
    {
        if (World.Options.Save.Notices.TryDequeue(out var notice))
            SimpleToastMessage.Show($"Save_{notice}".Locale());
    }
}
