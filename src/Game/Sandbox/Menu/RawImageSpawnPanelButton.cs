/*
 * Holds one card's widgets and reports a click with its index, lock and a callback, rather than
 * choosing the item itself. The listener runs the callback once the item is chosen, and only then
 * does the card turn selected and free.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A spawn-menu item: a template's preview, and its lock.</summary>
public sealed class RawImageSpawnPanelButton : SpawnPanelButton
{
    public UiImage rewardIcon = null!;
    public SceneObject newText = null!;
    public UiImage rawImage = null!;
    public UiText titleText = null!;
    public SpawnableObject spawnableObject = null!;
    public bool isFightObject;
    public LockReasonType lockReasonType;

    public event Action<int, LockReasonType, bool, Action>? OnButtonClick;

    public void CheckNew() => newText.Active = spawnableObject.isNew;

    public void SetLock(LockReasonType reason)
    {
        lockReasonType = reason;
        rewardIcon.Object.Active = reason != LockReasonType.Free;
    }

    public override void Click() => OnButtonClick?.Invoke(index, lockReasonType, isFightObject, ShowChosen);

    private void ShowChosen()
    {
        // The callback may run well after the click, once an ad has ended, when the card may be
        // gone.
        if (IsDestroyed)
            return;
        SetState(TabState.Selected);
        SetLock(LockReasonType.Free);
    }
}
