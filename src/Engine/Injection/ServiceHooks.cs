namespace Wendlow.Engine;

/// <summary>A service that is called once when its container starts, in binding order. IDisposable is its counterpart.</summary>
public interface IInitialiseHook
{
    void Initialize();
}

/// <summary>A service that is called every frame.</summary>
public interface ITickHook
{
    void Tick();
}

/// <summary>A service that is called before every physics step.</summary>
public interface IFixedTickHook
{
    void FixedTick();
}

/// <summary>A service that is called every frame after animation.</summary>
public interface ILateTickHook
{
    void LateTick();
}

/// <summary>Which of the three tick hooks is due.</summary>
internal enum TickPhase
{
    Fixed,
    Frame,
    Late,
}
