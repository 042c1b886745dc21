namespace Wendlow.Engine;

/// <summary>A value built on first use and anew in each run: for templates and data objects, which a run may change.</summary>
[Shared]
public sealed class PerRun<T>(Func<T> build)
{
    private int builtIn = -1;

    public T Value
    {
        get
        {
            if (builtIn != Run.Number)
            {
                field = build();
                builtIn = Run.Number;
            }
            return field;
        }
    } = default!;
}
