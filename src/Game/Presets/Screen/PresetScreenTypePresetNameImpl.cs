/*
 * Asks for a name in a small panel and hands it on through OnPresetNameChanged. Initialize hides
 * the panel and hooks its controls, and Show opens it. The save button and submitting the field
 * both end in Save, while discard only hides the panel; Dispose undoes the hooks.
 */
namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>The panel in which the player types a name, for a preset or for a picture.</summary>
public interface PresetScreenTypePresetName
{
    event Action<string>? OnPresetNameChanged;

    void Show();
}

public sealed class PresetScreenTypePresetNameImpl(PresetScreenTypePresetNameReferenceHolderMono holder) : PresetScreenTypePresetName, IDisposable
{
    public event Action<string>? OnPresetNameChanged;

    public void Initialize()
    {
        holder.PresetNamePanel.Active = false;
        holder.SaveButton.Clicked.Listen(Save);
        holder.PresetNameInputField.Submitted.Listen(Submit);
        holder.DiscardButton.Clicked.Listen(Hide);
    }

    public void Dispose()
    {
        holder.SaveButton.Clicked.Unlisten(Save);
        holder.PresetNameInputField.Submitted.Unlisten(Submit);
        holder.DiscardButton.Clicked.Unlisten(Hide);
    }

    /// <summary>The typed text stays for the next time.</summary>
    public void Show()
    {
        holder.PresetNamePanel.Active = true;
        holder.PresetNameInputField.Focus();
    }

    private void Submit(string _) => Save();

    private void Save()
    {
        Hide();
        // Passed on as typed, even when empty, so the listener has to deal with an empty name.
        OnPresetNameChanged?.Invoke(holder.PresetNameInputField.Text);
    }

    private void Hide() => holder.PresetNamePanel.Active = false;
}
