using System.Diagnostics;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The game as a player has it: drawn at 1280x720, at the quality that it starts at, and paced by the real clock.</summary>
internal sealed class DrawnGame : IDisposable
{
    private const double PatienceSeconds = 60;

    private readonly GameWindow window;

    /// <summary>Starts as on a fresh install, and plays until the main menu has been drawn. Without a data folder nothing is kept.</summary>
    public DrawnGame(string dataFolder = "")
    {
        Preparations.ForStart();
        window = GameWindow.OpenUnseen("Benchmark");
        Quality.StartingLevel = Renderer.SuitableQuality;
        Display.Size = new Vector2(1280, 720);
        Game = TestGame.Start(dataFolder);
        PlayFor(PatienceSeconds, until: () => Game.IsInMenu);
        if (!Game.IsInMenu)
            throw new TimeoutException("The main menu never came.");
        Game.Get<GameProperties>().TutorialCompleted = true;
    }

    public TestGame Game { get; }

    /// <summary>The milliseconds of every picture played so far.</summary>
    public List<double> Pictures { get; } = [];

    public ScreenRenderer Renderer => window.Renderer;

    /// <summary>The milliseconds from doing something until the picture that shows it is finished.</summary>
    public double Show(Action action) => Figures.Milliseconds(() =>
    {
        action();
        Draw();
    });

    public void Draw()
    {
        // Stepped by hand, the game believes that its pictures come fast, and would keep raising the quality.
        Quality.Level = Quality.StartingLevel;
        Renderer.DrawUnseen();
    }

    /// <summary>The milliseconds from asking for a scene until its first picture is finished.</summary>
    public double Load(string scene) => Show(() =>
    {
        Scenes.Load(scene);
        Game.Step(2);
    });

    /// <summary>Plays for so many real seconds, and gives the milliseconds of the slowest picture with its game frames.</summary>
    public double PlayFor(double seconds, Func<bool>? until = null)
    {
        var (pacer, watch) = (new FramePacer(), Stopwatch.StartNew());
        double slowest = 0;
        for (double before = 0; before < seconds && until?.Invoke() != true;)
        {
            double now = watch.Elapsed.TotalSeconds;
            int frames = pacer.Advance(now - before);
            before = now;
            if (frames == 0)
            {
                Thread.Sleep(1);
                continue;
            }
            double taken = Show(() => Game.StepPicture(frames));
            Pictures.Add(taken);
            slowest = Math.Max(slowest, taken);
        }
        return slowest;
    }

    public void Dispose()
    {
        Game.Dispose();
        window.Dispose();
    }
}
