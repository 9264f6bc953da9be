/// <summary>Offers to put a newly unlocked skin on.</summary>
public sealed class UseSkinPopup : QueuedPopup<UseSkinPopup, SkinUI.SkinUIData>
{
    static readonly ModelPose Pose = new(new(0, 0, -80), new(10, 150, -5), 150);

    /// <summary>
    /// Set together with the model by Present; Use reads both while the popup still shows.
    /// </summary>
    SkinUI.SkinUIData? currentSkinData;
    Model? currentModelInstance;

    public void Reserve(SkinUI.SkinUIData entry) => popupReservedQueue.Enqueue(entry);

    protected override void OnStart()
    {
        base.OnStart();

        // A rank-up comes first, and opens this popup when it closes.
        StateManager.Title.OnStart.Where(_ => !RankUpPopup.Instance.ShouldOpen() && !RankUpPopup.Instance.IsOpen)
            .Subscribe(_ => Open()).AddTo(this);
    }

    protected override void Present(SkinUI.SkinUIData reservation) =>
        (currentSkinData, currentModelInstance) = (reservation, reservation.CopyModel(View.modelAnchor, Pose));

    protected override void Use()
    {
        // The colour comes from the model on show, and the worn skin changes only if SelectSkin
        // accepts the pair.
        if (currentSkinData is { } entry && currentModelInstance?.GetColor() is { } color
            && SkinManager.Instance.SelectSkin(entry.skin, color))
        {
            // A fresh instance is worn, because OnDismissed destroys the one on show.
            SkinManager.Instance.ChangeSkin(entry.Template.Instantiate(), color);
        }
    }

    /// <summary>
    /// Runs before the next reservation is presented, which would otherwise overwrite the reference
    /// and leave the old model under the anchor.
    /// </summary>
    protected override void OnDismissed()
    {
        currentModelInstance?.Object.Destroy();
        currentModelInstance = null;
    }
}
