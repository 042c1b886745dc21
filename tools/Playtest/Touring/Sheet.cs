using System.Reflection;
using SkiaSharp;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>A contact sheet: each thing is stood on a floor in an empty scene, framed, shot and labelled.</summary>
internal sealed class Sheet(Tour tour, TestGame game)
{
    private const int PageWidth = 1600;
    private const int PageHeight = 1300;
    private const int LabelHeight = 24;
    private const float FieldOfView = 28f;

    private static readonly Mesh Floor = MeshBuilder.Deferred("Floor", m => m.Paint(Colour.Hex(0xaab6c4)).Box(new(0, -0.5f, 0), new(400, 1, 400), bevel: 0));

    private readonly List<(string Label, Picture Picture)> cells = [];

    /// <summary>The run that the things stand in; step it to pose them.</summary>
    public TestGame Game => game;

    /// <summary>Pixels along the side of each picture. Set it before adding anything.</summary>
    public int CellSize { get; set; } = 320;

    /// <summary>Width over height, for sheets of ready pictures.</summary>
    public float CellAspect { get; set; } = 1f;

    /// <summary>Where the floor lies; without it, just under each thing.</summary>
    public float? FloorHeight { get; set; }

    private int CellHeight => (int)(CellSize / CellAspect);

    public static void Fill(MethodInfo gallery, Tour tour)
    {
        TestGame game = Tour.EmptyScene();
        var sheet = new Sheet(tour, game);
        gallery.CreateDelegate<Action<Sheet>>()(sheet);
        sheet.Save();
        sheet.Game.Dispose();
    }

    /// <summary>Leaves the empty scene for a room of the real game, to fill the sheet with <see cref="AddScreen"/>.</summary>
    public TestGame EnterRoom(Rooms room)
    {
        game.Dispose();
        (CellSize, CellAspect, Display.Size) = (400, 16f / 9f, new Vector2(800, 450));
        return game = TestGame.InRoom(room);
    }

    public void AddScreen(string label)
    {
        if (Wants(label))
            cells.Add((label, tour.Renderer.Screenshot()));
    }

    public void SaveText(string fileName, string text) => tour.SaveText(fileName, text);

    public bool Wants(string label) => tour.Wants(label);

    public void Add(string label, Picture picture)
    {
        if (Wants(label))
            cells.Add((label, picture));
    }

    public void Add(string label, Mesh mesh, Material? material = null, float yaw = 30f, float pitch = 15f)
    {
        var thing = new SceneObject(label);
        thing.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });
        Add(label, thing, yaw, pitch);
    }

    /// <summary>Shows a copy of a template, or a live object, which is then removed. At yaw 0 it is seen from the front (+z), at 90 from +x.</summary>
    /// <param name="frame">The part of the world to show; without one, all of the thing's meshes.</param>
    public void Add(string label, SceneObject thing, float yaw = 30f, float pitch = 15f, Bounds? frame = null)
    {
        if (Wants(label))
        {
            thing = thing.IsLive ? thing : thing.Instantiate();
            thing.Active = true;
            Vector3[] points = [.. thing.AllInChildren<MeshRenderer>().Where(shown => shown.IsRunning).SelectMany(PointsOf)];
            if (points.Length == 0 && frame is null)
                throw new InvalidOperationException($"\"{label}\" has no mesh to show.");
            Bounds whole = points.Length > 0 ? Bounds.Around(points) : frame!.Value;
            cells.Add((label, Shoot(frame ?? whole, frame is { } part ? [part.Min, part.Max] : points, FloorHeight ?? whole.Min.Y, Quaternion.Euler(pitch, yaw + 180f, 0f))));
        }
        if (!thing.IsLive)
            return;
        thing.Active = false;
        thing.Destroy();
    }

    private static IEnumerable<Vector3> PointsOf(MeshRenderer shown) => Enumerable.Range(0, shown.Mesh?.Vertices.Length ?? 0).Select(shown.VertexInWorld);

    private Picture Shoot(Bounds box, Vector3[] points, float floorHeight, Quaternion facing)
    {
        float slope = MathF.Tan(FieldOfView * Maths.ToRadians / 2f) * 0.9f;
        float distance = points.Select(point => facing.Inverted() * (point - box.Centre)).Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) / slope - p.Z);
        SceneObject set = Scenes.Create("Gallery set");
        set.Position = box.Centre.WithY(floorHeight);
        set.Add(new MeshRenderer { Mesh = Floor, CastsShadows = false });
        set.Add(new Atmosphere { SunDirection = facing * new Vector3(-0.5f, 0.65f, -0.6f), Clouds = 0f, FogStart = distance * 1.2f, FogEnd = distance * 5f });

        Vector2 screen = Display.Size;
        Display.Size = new Vector2(CellSize);
        using var camera = new TourCamera(box.Centre - facing * Vector3.Forward * distance, box.Centre, FieldOfView);
        Picture picture = tour.Renderer.Screenshot();
        Display.Size = screen;
        set.Active = false;
        set.Destroy();
        return picture;
    }

    private void Save()
    {
        int columns = Math.Clamp(PageWidth / CellSize, 1, Math.Max(cells.Count, 1));
        var pages = cells.Chunk(columns * Math.Max(PageHeight / CellHeight, 1)).ToList();
        foreach (var (number, page) in pages.Index())
        {
            int rows = (page.Length + columns - 1) / columns;
            tour.Save(pages.Count == 1 ? "" : $"{number + 1}", Picture.Painted(columns * CellSize, rows * (CellHeight + LabelHeight), canvas => Paint(canvas, page, columns)));
        }
    }

    private void Paint(SKCanvas canvas, (string Label, Picture Picture)[] page, int columns)
    {
        using var font = new SKFont(SKTypeface.FromData(SKData.CreateCopy(FontPack.Read("Inter-SemiBold.ttf"))), 15f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x1d, 0x24, 0x33));
        foreach (var (index, (label, picture)) in page.Index())
        {
            var cell = SKRect.Create(index % columns * CellSize, index / columns * (CellHeight + LabelHeight), CellSize, CellHeight);
            using SKImage image = picture.ToImage();
            canvas.DrawImage(image, SKRect.Inflate(cell, -1f, -1f).AspectFit(new SKSize(picture.Width, picture.Height)), new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawText(label, cell.MidX, cell.Bottom + 16f, SKTextAlign.Center, font, ink);
        }
    }
}
