namespace Crema.UI;

/// <summary>
/// The scene's one order balloon for customers, one for cars, and the one that says there is no seat.
/// </summary>
public sealed class OrderBalloonManager : Singleton<OrderBalloonManager>
{
    public required SceneObject CustomerOrderTransform { get; init; }
    public required Label CustomerOrderText { get; init; }
    public required SceneObject CarOrderTransform { get; init; }
    public required Label CarOrderText { get; init; }
    public required IReadOnlyList<SceneObject> NoSeatTransforms { get; init; }

    /// <summary>The icons of each cafe: its coffee is icon 1 and its package icon 2.</summary>
    public IReadOnlyList<SpriteAsset>? StageSpriteAssets { get; init; }

    /// <summary>How far above its owner a balloon floats.</summary>
    public Vector3 Offset { get; init; } = new(0, 2.92f, 0);

    public void SetCustomerOrder(Vector3 position, ReadOnlySpan<char> text)
    {
        CustomerOrderTransform.Position = position + Offset;
        SetCustomerOrderText(text);
    }

    public void SetCustomerOrderText(ReadOnlySpan<char> text) => CustomerOrderText.SetText(text);

    public void ActiveCustomerOrder() => CustomerOrderTransform.Show();

    public void InActiveCustomerOrder() => CustomerOrderTransform.Hide();

    public bool IsActiveCustomerOrderBalloon() => CustomerOrderTransform.ActiveSelf;

    public void SetCarOrder(Vector3 position, ReadOnlySpan<char> text)
    {
        CarOrderTransform.Position = position + Offset;
        SetCarOrderText(text);
    }

    public void SetCarOrderText(ReadOnlySpan<char> text) => CarOrderText.SetText(text);

    public void ActiveCarOrder() => CarOrderTransform.Show();

    public void InActiveCarOrder() => CarOrderTransform.Hide();

    public bool IsActiveCarOrderBalloon() => CarOrderTransform.ActiveSelf;

    public void ActiveNoSeatBalloon(Vector3 position, Vector3 angle)
    {
        for (var i = 0; i < NoSeatTransforms.Count; i++)
        {
            NoSeatTransforms[i].Position = position + Offset;
            NoSeatTransforms[i].LocalEulerAngles = angle;
        }

        ShowNoSeatBalloon(true);
    }

    public void InActiveNoSeatBalloon() => ShowNoSeatBalloon(false);

    public void ChangeSpriteAsset(int stageIndex)
    {
        if (StageSpriteAssets is not null)
            CustomerOrderText.SpriteAsset = CarOrderText.SpriteAsset = StageSpriteAssets[stageIndex];
    }

    protected override void OnCreate()
    {
        Singletons.orderBalloonManager = this;
        StartRoutine(WarmUp());
    }

    /// <summary>Shows the balloons for one frame, so that the first order does not have to prepare them.</summary>
    IEnumerator WarmUp()
    {
        ShowAll(true);
        yield return null;
        ShowAll(false);
    }

    void ShowAll(bool isShown)
    {
        CustomerOrderTransform.SetActive(isShown);
        CarOrderTransform.SetActive(isShown);
        ShowNoSeatBalloon(isShown);
    }

    void ShowNoSeatBalloon(bool isShown)
    {
        for (var i = 0; i < NoSeatTransforms.Count; i++)
            NoSeatTransforms[i].SetActive(isShown);
    }
}
