/*
 * Builds tweens for interface elements by pairing a property's getter and setter with a blend. The
 * element is also passed as the target, so its destruction ends the tween and KillTweens can find
 * it.
 */
namespace Wendlow.Engine.Tweens;

/// <summary>Tweens of rectangles, colours and fills.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        public Tween TweenPosition(Vector2 to, float seconds) => rect.Move(seconds, (from, t) => Vector2.Lerp(from, to, t));

        // Only X is changed and Y is read afresh at each update, so this can run beside TweenY.
        // TweenPosition writes both axes and would compete with either.
        public Tween TweenX(float to, float seconds) => rect.Move(seconds, (from, t) => rect.Position with { X = Maths.LerpUnclamped(from.X, to, t) });

        public Tween TweenY(float to, float seconds) => rect.Move(seconds, (from, t) => rect.Position with { Y = Maths.LerpUnclamped(from.Y, to, t) });

        // Reads and writes the position through the rectangle itself, so each update starts from
        // its current state.
        private Tween Move(float seconds, Func<Vector2, float, Vector2> blend) =>
            new ValueTween<Vector2>(rect, seconds, () => rect.Position, value => rect.Position = value, blend);
    }

    public static Tween TweenColour(this UiGraphic graphic, Colour to, float seconds) =>
        new ValueTween<Colour>(graphic, seconds, () => graphic.Colour, value => graphic.Colour = value, (from, t) => Colour.Lerp(from, to, t));

    public static Tween TweenFill(this UiImage image, float to, float seconds) =>
        new ValueTween<float>(image, seconds, () => image.Fill, value => image.Fill = value, (from, t) => Maths.Lerp(from, to, t));

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        new ValueTween<float>(group, seconds, () => group.Alpha, value => group.Alpha = value, (from, t) => Maths.Lerp(from, to, t));
}
