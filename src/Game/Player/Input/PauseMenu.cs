/*
 * One static flag says whether the game is paused; TogglePause and UnPause set it, and OnFrame
 * turns it into the fade and the loss of control. Pausing claims the pointer and hands over
 * UnPause with the claim, so closing by either way gives back the pointer and the player's UI.
 */
namespace skarvel;

/// <summary>A fading overlay that takes control away from the player while it is up.</summary>
public sealed class PauseMenu : Component
{
    public SceneObject playerUI = null!;
    public bool disablePlayerUIWhilePaused;
    public PlayerStats? stats;
    public UiGroup menu = null!;
    public float fadeSpeed;

    public static PauseMenu? Instance { get; private set; }

    public static bool isPaused { get; private set; }

    public void TogglePause()
    {
        if (isPaused)
        {
            UnPause();
            return;
        }
        isPaused = true;
        PointerCapture.Claim(this, UnPause);
        if (disablePlayerUIWhilePaused)
            playerUI.Active = false;
    }

    public void UnPause()
    {
        isPaused = false;
        stats?.CheckIfCanGrantControl();
        PointerCapture.Release(this);
        playerUI.Active = true;
    }

    public void QuitGame() => Run.RequestQuit();

    protected override void OnWake()
    {
        if (Instance.Exists())
            Destroy();
        else
            Instance = this;
        isPaused = false;
        menu.Object.Active = false;
        menu.Alpha = 0;
    }

    protected override void OnFrame()
    {
        // Repeated every frame, so control granted elsewhere during the pause is taken away again.
        if (isPaused)
            stats?.LoseControl();
        // The speed is alpha per second: at 4, a full fade takes a quarter of a second.
        menu.Alpha = Maths.MoveTowards(menu.Alpha, isPaused ? 1 : 0, Clock.Delta * fadeSpeed);
        // Stays active until the alpha reaches 0, or the fade-out would be cut short.
        menu.Object.Active = isPaused || menu.Alpha > 0;
    }

    [RunReset(EachScene = true)]
    private static void Reset()
    {
        Instance = null;
        isPaused = false;
    }
}
