namespace Crema.UI;

/// <summary>A switch that a click turns over.</summary>
public sealed class Toggle : Pressable
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnView { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffView { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetWithoutNotify(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        OnView?.SetActive(value);
        OffView?.SetActive(!value);
    }

    protected override void OnEnable() => SetWithoutNotify(isOn);

    protected override void OnClick() => IsOn = !IsOn;
}
