namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Owned cards stand first on their shelf, the latest at the front. A card that becomes owned while the shop is open keeps its place
/// until the shop next opens, so that the card under the pointer is still the one just bought.
/// </summary>
public sealed class MazeShopShelves(MazeShopScreenControllerImpl screen) : IInitialiseHook, IDisposable
{
    private readonly List<SceneObject> _waiting = [];

    public void Initialize() => screen.OnOpening += Arrange;

    public void Dispose() => screen.OnOpening -= Arrange;

    /// <summary>Shows the card as owned and puts it at the front of its shelf, now or, with the shop open, when it opens again.</summary>
    public void ShowBought(UiText price, SceneObject owned, SceneObject card)
    {
        owned.Active = true;
        price.Object.Parent!.Active = false;
        if (screen.IsShown)
            _waiting.Add(card);
        else
            card.SiblingIndex = 0;
    }

    private void Arrange()
    {
        foreach (SceneObject card in _waiting)
            card.SiblingIndex = 0;
        _waiting.Clear();
    }
}
