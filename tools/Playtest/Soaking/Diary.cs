namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The last actions of a soak, and a digest of every pose that the game had between its actions.</summary>
internal sealed class Diary(bool trace)
{
    private const int Remembered = 30;
    private const ulong Prime = 0x100000001B3;

    private readonly Queue<string> recent = [];

    public ulong Digest { get; private set; } = 0xCBF29CE484222325;

    public string Recent => string.Join('\n', recent);

    public void Write(string action)
    {
        string line = $"{TimeSpan.FromSeconds(Clock.FrameCount * (double)Clock.FrameLength):h\\:mm\\:ss\\.f}  {Scenes.ActiveName,-20} {action}";
        recent.Enqueue(line);
        if (recent.Count > Remembered)
            recent.Dequeue();
        if (trace)
            Console.WriteLine($"{Digest:x16}  {line}");
    }

    /// <summary>Adds the pose of every object to the digest, and fails on one that is not finite.</summary>
    public void RecordPoses()
    {
        foreach (SceneObject root in Scenes.Roots)
            Record(root);
    }

    private void Record(SceneObject thing)
    {
        var (position, rotation, scale) = (thing.LocalPosition, thing.LocalRotation, thing.LocalScale);
        foreach (float number in (ReadOnlySpan<float>)
            [position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W, scale.X, scale.Y, scale.Z, thing.Active ? 1 : 0])
        {
            if (!float.IsFinite(number))
                throw new SoakFault($"The pose of '{thing.Path}' is not finite: {position}, {rotation}, {scale}.");
            Digest = (Digest ^ BitConverter.SingleToUInt32Bits(number)) * Prime;
        }

        foreach (SceneObject child in thing.Children)
            Record(child);
    }
}
