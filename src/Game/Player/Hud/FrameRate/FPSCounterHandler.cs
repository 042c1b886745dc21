namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Connects the frame-rate button, in builds that have one.</summary>
public interface FPSCounterHandler : IInitialiseHook, IDisposable;

/// <inheritdoc/>
public sealed class FPSCounterHandlerImpl(FPSCounterHolder holder) : FPSCounterHandler
{
    public void Initialize() => holder.Button.Clicked.Listen(HandleCounter);

    public void Dispose() => holder.Button.Clicked.Unlisten(HandleCounter);

    public void HandleCounter()
    {
        holder.FPS.Object.Active ^= true;
        holder.FPS.Enabled ^= true;
    }
}

/// <summary>The handler of distribution builds.</summary>
public sealed class FPSCounterHandlerEmpty : FPSCounterHandler
{
    public void Initialize() { }

    public void Dispose() { }
}

/// <summary>Chooses the handler by the kind of build.</summary>
public sealed class FPSCounterHandlerFactory(BuildManifest build, FPSCounterHolder holder)
{
    public FPSCounterHandler Create()
    {
        if (build.IsDistributionBuild())
            return new FPSCounterHandlerEmpty();
        holder.Button.Object.Active = true;
        return new FPSCounterHandlerImpl(holder);
    }
}
