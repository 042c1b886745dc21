namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The skin view of the maze menu: its buttons, where the models stand, and the area that is dragged to turn them.</summary>
public sealed class MazeMenuSkinHolderMono : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public UiButton RightButton = null!;
    public UiButton LeftButton = null!;

    /// <summary>The place in the scene where the shown model stands.</summary>
    public SceneObject ImageHolder = null!;

    /// <summary>The skin view, which slides away while another screen is open.</summary>
    public UiRect SkinRt = null!;

    public UiText SkinName = null!;
    public UiText Place = null!;

    /// <summary>The name shown under each skin, by its id.</summary>
    public Dictionary<string, string> Titles = [];

    public event Action<PointerEvent>? OnBeginDragEvent;
    public event Action<PointerEvent>? OnDragEvent;
    public event Action<PointerEvent>? OnEndDragEvent;

    private bool _dragging;

    public void OnPointerDown(PointerEvent e) => _dragging = false;

    public void OnPointerDrag(PointerEvent e)
    {
        if (!_dragging)
            OnBeginDragEvent?.Invoke(e);
        _dragging = true;
        OnDragEvent?.Invoke(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (_dragging)
            OnEndDragEvent?.Invoke(e);
        _dragging = false;
    }
}

public interface MazeMenuSkinChanger
{
    void Show();

    void Hide();
}

/// <summary>
/// The player's skins in the maze menu, one shown at a time: the buttons step through the owned ones and a drag turns the shown one
/// while the finger is down. The shown skin is the one the rounds use, saved at once. A skin bought or won joins at the end and is
/// shown.
/// </summary>
public sealed class MazeMenuSkinChangerImpl(
    MazeMenuSkinHolderMono holder, MazeSkinObjectsSO skinsList, MazeShopDatabase database, GameProperties gameProperties, MazeShopPurchaserImpl shop,
    RankPanelController ranks) : MazeMenuSkinChanger, IInitialiseHook, IDisposable
{
    private readonly List<SceneObject> _skins = [];
    private readonly Dictionary<string, SceneObject> _sortedSkins = [];
    private SceneObject _skinParent = null!;
    private SlidingPanel _view = null!;
    private Quaternion _rotationAtDragStart;
    private int _selectedIndex;

    /// <summary>The owned skins' models, in carousel order.</summary>
    public IReadOnlyList<SceneObject> Skins => _skins;

    public SceneObject? Shown => _selectedIndex < _skins.Count ? _skins[_selectedIndex] : null;

    public void Initialize()
    {
        shop.OnSkinBought += ShowSkin;
        ranks.OnSkinGot += ShowSkin;
        holder.OnBeginDragEvent += BeginDrag;
        holder.OnDragEvent += Drag;
        holder.OnEndDragEvent += EndDrag;
        holder.LeftButton.Clicked.Listen(SelectPrevious);
        holder.RightButton.Clicked.Listen(SelectNext);
        _view = new SlidingPanel(holder.SkinRt, SlidingPanel.Right, shown: true);

        _skinParent = Scenes.Add(new SceneObject("SkinParent") { Active = false });
        string saved = gameProperties.MazeSelectedSkin;
        bool found = false;
        foreach (MazeSpawnableObjectInfo info in skinsList.SkinsInfo)
        {
            bool owned = info.priceType == MazeBotPriceType.Free || database.IsPurchased(info.id, MazeShopCategory.Skin);
            SceneObject model = Stand(info.spawnableObject.Object, owned ? holder.ImageHolder : _skinParent);
            if (!owned)
            {
                _sortedSkins[info.id] = model;
                continue;
            }
            model.Active = false;
            _skins.Add(model);
            if (saved.Contains(info.id, StringComparison.Ordinal))
                (_selectedIndex, found) = (_skins.Count - 1, true);
        }
        if (Shown is not { } shown)
            return;
        shown.Active = true;
        // A choice that is no longer owned, as after a shop record that had to be set aside, gives way to the skin shown.
        if (found)
            ShowName();
        else
            Save();
    }

    public void Dispose()
    {
        shop.OnSkinBought -= ShowSkin;
        ranks.OnSkinGot -= ShowSkin;
        holder.OnBeginDragEvent -= BeginDrag;
        holder.OnDragEvent -= Drag;
        holder.OnEndDragEvent -= EndDrag;
        holder.LeftButton.Clicked.Unlisten(SelectPrevious);
        holder.RightButton.Clicked.Unlisten(SelectNext);
    }

    public void Show()
    {
        holder.ImageHolder.Active = true;
        _view.Show();
    }

    public void Hide()
    {
        holder.ImageHolder.Active = false;
        _view.Hide();
    }

    public void SelectNext() => Select(_selectedIndex + 1);

    public void SelectPrevious() => Select(_selectedIndex - 1);

    /// <summary>A skin just bought or won: it joins the carousel at the end and is shown. One already there changes nothing.</summary>
    public void ShowSkin(string id)
    {
        if (!_sortedSkins.Remove(id, out SceneObject? model))
            return;
        Shown?.Active = false;
        _skins.Add(model);
        holder.ImageHolder.Adopt(model);
        model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        model.Active = true;
        _selectedIndex = _skins.Count - 1;
        Save();
    }

    private void Select(int index)
    {
        if (index < 0 || index >= _skins.Count || index == _selectedIndex)
            return;
        Shown?.Active = false;
        _selectedIndex = index;
        Shown!.Active = true;
        Save();
    }

    private void Save()
    {
        gameProperties.MazeSelectedSkin = Shown!.Name;
        Preferences.Flush();
        ShowName();
    }

    private void ShowName()
    {
        holder.SkinName.Text = Shown is { } shown ? holder.Titles.GetValueOrDefault(shown.Name, shown.Name) : "";
        holder.Place.Text = $"{_selectedIndex + 1}/{_skins.Count}";
        holder.LeftButton.Interactable = _selectedIndex > 0;
        holder.RightButton.Interactable = _selectedIndex < _skins.Count - 1;
    }

    private void BeginDrag(PointerEvent e)
    {
        if (Shown is { } shown)
            _rotationAtDragStart = shown.Rotation;
    }

    private void Drag(PointerEvent e)
    {
        if (Shown is { } shown)
            shown.Rotation *= Quaternion.Euler(0f, -e.Delta.X, 0f);
    }

    private void EndDrag(PointerEvent e) => Shown?.Rotation = _rotationAtDragStart;

    /// <summary>A copy of the skin that only poses: its bones neither fall nor collide in the menu.</summary>
    private static SceneObject Stand(SceneObject template, SceneObject parent)
    {
        SceneObject model = template.Instantiate(parent);
        model.Name = template.Name;
        foreach (Component part in model.AllInChildren<Component>().Where(part => part is RigidBody or Collider or Joint))
            part.Destroy();
        model.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        return model;
    }
}
