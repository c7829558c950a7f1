namespace Crema.Platform;

/// <summary>A page of the channel's: a title, a few lines, and a button when there is something to confirm.</summary>
public sealed class ChannelPage : ChannelOverlay
{
    public required Label Title { get; init; }

    public required Label Body { get; init; }

    public required Button ConfirmButton
    {
        get;
        init
        {
            field = value;
            value.Clicked += () => Close(isCompleted: true);
        }
    }

    /// <param name="page">The stem of the page's two text keys.</param>
    public void Open(string page, Action? onConfirm = null)
    {
        Title.Text = $"{page}_Title".Locale();
        Body.Text = $"{page}_Body".Locale();
        ConfirmButton.Object.SetActive(onConfirm is not null);
        Body.RectTransform.Stretch(0, 0, 0, onConfirm is null ? 0 : ConfirmButton.RectTransform.Size.Y);
        Open(isConfirmed =>
        {
            if (isConfirmed)
                onConfirm?.Invoke();
        });
    }
}
