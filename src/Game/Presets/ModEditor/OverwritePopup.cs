namespace Wendlow.Games.Zentrova.Runtime.UI.ModEditor;

/// <summary>Offers a copy under another name when the name a picture is saved under is taken.</summary>
public interface OverwritePopup
{
    /// <summary>With the name in the popup's field, once the player confirms it.</summary>
    event Action<string>? OnNameOverwriteEvent;

    void Show();
}

public sealed class OverwritePopupImpl(OverwritePopupHolderMono holder) : OverwritePopup, IDisposable
{
    public event Action<string>? OnNameOverwriteEvent;

    public void Initialize()
    {
        holder.SaveButton.Clicked.Listen(Confirm);
        holder.DiscardButton.Clicked.Listen(Hide);
        Hide();
    }

    public void Dispose()
    {
        holder.SaveButton.Clicked.Unlisten(Confirm);
        holder.DiscardButton.Clicked.Unlisten(Hide);
    }

    public void Show() => holder.PresetNamePanel.Active = true;

    /// <summary>Shows the popup with the taken name in its field.</summary>
    public void Show(string name)
    {
        holder.NameInputField.Text = name;
        Show();
    }

    private void Confirm()
    {
        Hide();
        OnNameOverwriteEvent?.Invoke(holder.NameInputField.Text);
    }

    private void Hide() => holder.PresetNamePanel.Active = false;
}
