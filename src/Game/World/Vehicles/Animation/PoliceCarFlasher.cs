/*
 * OnFrame compares the car's state with whether a routine is held, so flashing starts once on
 * boarding and ends once on leaving. The routine runs one Flash to its end before the next, red
 * first. OnFirstFrame gives each renderer its own material and notes the full colours that Flash
 * later fades.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Flashes the red and the blue light in turn, a quarter of a second each, while the car is ridden.</summary>
public sealed class PoliceCarFlasher : Component
{
    private const float FlashSeconds = 0.25f;

    public TransportBase car = null!;
    public MeshRenderer redRenderer = null!, blueRenderer = null!;
    public PointLight? redLight, blueLight;

    /// <summary>
    /// Null while nothing flashes; OnFrame relies on this to avoid starting a second routine.
    /// </summary>
    private Routine? _coroutine;
    private Colour _redColor, _blueColor;

    public void Stop()
    {
        if (_coroutine is not null)
            StopRoutine(_coroutine);
        _coroutine = null;
    }

    protected override void OnFirstFrame()
    {
        _redColor = Own(redRenderer);
        _blueColor = Own(blueRenderer);
        Show(redRenderer, redLight, false);
        Show(blueRenderer, blueLight, false);
    }

    protected override void OnFrame()
    {
        if (car.IsActive && _coroutine is null)
        {
            _coroutine = StartRoutine(Flashing());
        }
        else if (!car.IsActive && _coroutine is not null)
        {
            Stop();
            // The routine may be cut off in mid-flash, before it hides its light, so both are
            // hidden here.
            Show(redRenderer, redLight, false);
            Show(blueRenderer, blueLight, false);
        }
    }

    protected override void OnDestroyed() => Stop();

    private static Colour Own(MeshRenderer light)
    {
        // Flash rewrites the colour in every frame, and the copy keeps that from other renderers
        // that share the material.
        Material copy = light.Material.Copy();
        light.Material = copy;
        Colour colour = copy.Colour;
        copy.Colour = colour.WithAlpha(0f);
        return colour;
    }

    private static void Show(MeshRenderer renderer, PointLight? light, bool shown)
    {
        renderer.Object.Active = shown;
        light?.Object.Active = shown;
    }

    private IEnumerator Flashing()
    {
        while (true)
        {
            yield return Flash(redRenderer, redLight, _redColor);
            yield return Flash(blueRenderer, blueLight, _blueColor);
        }
    }

    private static IEnumerator Flash(MeshRenderer renderer, PointLight? light, Colour colour)
    {
        Show(renderer, light, true);
        // Checked once a frame, so a flash runs slightly over: at 0.02 s a frame it lasts 13
        // frames, 0.26 s.
        for (float counted = 0f; counted < FlashSeconds; counted += Clock.Delta)
        {
            // One draw sets both alpha and intensity, so lamp and light flicker together.
            float alpha = Dice.Range(0.3f, 1f);
            renderer.Material.Colour = colour.WithAlpha(alpha);
            light?.Intensity = alpha;
            yield return Wait.EndOfFrame;
        }

        renderer.Material.Colour = colour.WithAlpha(0f);
        Show(renderer, light, false);
    }
}
