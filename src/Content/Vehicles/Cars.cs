/*
 * Builds two cars on one wheel layout, each from a frame, a body-drawing method and a finishing
 * step that adds the drive and the rider. Both bodies start from Chassis, which scales with the
 * length and width it is given, then add a cabin and call Windows with that cabin's centre and
 * size. The police car's finishing step also goes through Flashing, which adds two lamps and the
 * component that holds them.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The four-wheeled cars of the Cars tab. Each is chunky, rounded and brightly painted, with lights that glow at night.</summary>
public static partial class Vehicles
{
    /// <summary>
    /// The front axle has index 0 and the rear index 1. Chassis draws its wheel arches at the same
    /// z, 1.25 and -1.2, so the numbers must change together.
    /// </summary>
    private static readonly WheelSpot[] FourWheels = [new(-0.82f, 1.25f, 0), new(0.82f, 1.25f, 0), new(-0.82f, -1.2f, 1), new(0.82f, -1.2f, 1)];

    public static SceneObject Car => CarTemplate.Value;

    /// <summary>
    /// The extra box covers the cabin. Its bottom is at 1.22 - 0.25 = 0.97, just under the main
    /// box's top at 0.68 + 0.31 = 0.99, so no gap is left between them.
    /// </summary>
    private static readonly PerRun<SceneObject> CarTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("Car", 620, new(0, 0.68f, 0), new(1.7f, 0.62f, 3.7f), 0.4f, FourWheels)
        {
            Engine = VehicleSounds.Petrol, TopEngine = 22, CameraOffset = new(0, 2.2f, -6), Seat = new(-0.36f, 0.64f, -0.2f), MoreBoxes = [(new(0, 1.22f, -0.2f), new(1.4f, 0.5f, 1.8f))],
        },
        new VehicleModel(m => Hatchback(m, Palette.Red, Palette.White)),
        parts => Rider(parts, VehicleDrives.Car<Car>(parts, torque: 650, topSpeed: 22, steer: 32))));

    public static SceneObject PoliceCar => PoliceTemplate.Value;

    /// <summary>
    /// Rider's result goes into Flashing, which needs the finished car for its flasher and gives
    /// the same car back as the template's drive.
    /// </summary>
    private static readonly PerRun<SceneObject> PoliceTemplate = new(() => VehicleKit.Build(
        new VehicleFrame("PoliceCar", 700, new(0, 0.68f, 0), new(1.75f, 0.62f, 3.9f), 0.41f, FourWheels)
        {
            Engine = VehicleSounds.Petrol, TopEngine = 26, Pitch = (0.8f, 1.9f), Seat = new(-0.37f, 0.64f, -0.1f), MoreBoxes = [(new(0, 1.22f, -0.2f), new(1.45f, 0.5f, 1.9f))],
        },
        new VehicleModel(m => Saloon(m, Palette.White, Palette.Navy), WheelModel.Chunky(Palette.Navy, Palette.White)),
        parts => Flashing(parts, Rider(parts, VehicleDrives.Car<Car>(parts, torque: 800, topSpeed: 26, steer: 30)))));

    /// <summary>A short, round hatchback with a two-tone roof, a grille and big headlamps.</summary>
    private static void Hatchback(MeshBuilder m, Colour paint, Colour trim)
    {
        // Length and width repeat the frame's 3.7 and 1.7, so the painted tub fits the box that
        // stands for it.
        Chassis(m, paint, length: 3.7f, width: 1.7f);
        m.Paint(paint, 0.55f).Taper(new(0, 1.22f, -0.25f), new(1.5f, 0.52f, 1.9f), new(0.86f, 0.72f), new(0, -0.08f), 0.14f);
        m.Paint(trim, 0.4f).Taper(new(0, 1.5f, -0.32f), new(1.32f, 0.06f, 1.3f), new(0.95f, 0.95f), bevel: 0.03f);
        // These are the centre, width and length of the cabin drawn above. If the cabin changes
        // and they do not, the glass sinks into it or floats off.
        Windows(m, 1.22f, -0.25f, 1.5f, 1.9f);
        m.Paint(trim, 0.5f).Box(new(0, 0.82f, 0), new(1.72f, 0.08f, 3.5f), 0.03f);
    }

    /// <summary>A longer saloon with a roof bar, a push bar and doors painted in a second colour.</summary>
    private static void Saloon(MeshBuilder m, Colour paint, Colour doors)
    {
        Chassis(m, paint, length: 3.9f, width: 1.75f);
        // At 1.78 the door panel is wider than the 1.75 tub, so it stands 0.015 out on each side
        // and its colour shows.
        m.Paint(doors, 0.5f).Box(new(0, 0.7f, -0.1f), new(1.78f, 0.42f, 1.9f), 0.08f);
        m.Paint(paint, 0.55f).Taper(new(0, 1.22f, -0.2f), new(1.52f, 0.52f, 2.0f), new(0.88f, 0.7f), bevel: 0.14f);
        Windows(m, 1.22f, -0.2f, 1.52f, 2.0f);
        // The bar's top is at 1.57. The lamps from Flashing are centred at 1.62 and reach down to
        // 1.54, so they sit slightly sunk into it.
        m.Paint(Palette.Charcoal, 0.3f).Box(new(0, 1.52f, -0.25f), new(1.1f, 0.1f, 0.34f), 0.04f);
        m.Paint(Palette.Gold, 0.7f).Mirrored(s => s.Puck(new(0.9f, 0.72f, -0.1f), 0.14f, 0.03f, 10));
        m.Paint(Palette.Charcoal, 0.4f).Box(new(0, 0.5f, 2.05f), new(1.2f, 0.34f, 0.12f), 0.05f);
    }

    /// <summary>The painted tub, bumpers, arches, lamps and plate that every car shares.</summary>
    private static void Chassis(MeshBuilder m, Colour paint, float length, float width)
    {
        // Nose and tail details are placed from this half-length, so they follow a longer body:
        // for 3.7 it is 1.85, and the front bumper is centred at 1.89.
        float front = length / 2;
        m.Paint(paint, 0.55f).Box(new(0, 0.7f, 0), new(width, 0.58f, length), 0.2f);
        m.Paint(paint.Darker(0.15f), 0.5f).Taper(new(0, 0.98f, front - 0.55f), new(width * 0.94f, 0.1f, 1.0f), new(0.96f, 0.9f), bevel: 0.05f);
        m.Paint(Palette.Charcoal, 0.35f).Box(new(0, 0.48f, front + 0.04f), new(width * 1.02f, 0.22f, 0.2f), 0.09f)
            .Box(new(0, 0.48f, -front - 0.04f), new(width * 1.02f, 0.22f, 0.2f), 0.09f);
        m.Mirrored(side =>
        {
            // The arches do not scale with length, because they belong to the fixed spots in
            // FourWheels. Only their x follows the width.
            side.Paint(Palette.Charcoal, 0.2f).Torus(new(width / 2 - 0.02f, 0.4f, 1.25f), 0.48f, 0.07f, new(0, 0, 90), arc: 180, sides: 12)
                .Torus(new(width / 2 - 0.02f, 0.4f, -1.2f), 0.48f, 0.07f, new(0, 0, 90), arc: 180, sides: 12);
            side.Glow(Palette.Lamplight, 1.4f).Cylinder(new(width * 0.33f, 0.78f, front - 0.02f), new(width * 0.33f, 0.78f, front + 0.05f), 0.14f, 0.03f, 14);
            side.Paint(Palette.Silver, 0.8f).Torus(new(width * 0.33f, 0.78f, front + 0.02f), 0.15f, 0.03f, new(90, 0, 0), sides: 14);
            side.Glow(Palette.Red, 1.1f).Box(new(width * 0.36f, 0.8f, -front - 0.01f), new(0.3f, 0.14f, 0.06f), 0.03f);
            side.Paint(Palette.Charcoal, 0.4f).Box(new(width / 2 + 0.06f, 1.08f, 0.55f), new(0.12f, 0.1f, 0.18f), 0.03f);
            side.Paint(Palette.Silver, 0.8f).Box(new(width / 2 + 0.01f, 0.82f, 0.05f), new(0.03f, 0.04f, 0.2f), 0.01f);
        });
        m.Paint(Palette.Silver, 0.8f).Box(new(0, 0.68f, front + 0.01f), new(0.7f, 0.18f, 0.06f), 0.03f);
        m.Paint(Palette.Charcoal, 0.3f).Box(new(0, 0.68f, front + 0.02f), new(0.6f, 0.04f, 0.06f), 0);
        // The plate is centred on the rear bumper's back face, at 0.04 + 0.1 = 0.14 behind the
        // tub, so half its thickness stands clear.
        m.Paint(Palette.Yellow, 0.3f).Box(new(0, 0.52f, -front - 0.14f), new(0.5f, 0.14f, 0.03f), 0.01f);
        m.Paint(Palette.Gunmetal, 0.6f).Cylinder(new(0.5f, 0.34f, -front + 0.1f), new(0.5f, 0.34f, -front - 0.12f), 0.05f, 0, 8);
        m.Paint(Palette.Charcoal, 0.2f).Box(new(0, 0.38f, 0), new(width * 0.8f, 0.1f, length * 0.8f), 0.04f);
    }

    private static void Windows(MeshBuilder m, float y, float z, float width, float length)
    {
        var glass = new Colour(0.55f, 0.8f, 0.95f);
        // The glass is 0.02 wider than the cabin and shows 0.01 out on each side, so the cabin
        // needs no openings cut in it.
        m.Paint(glass, 0.95f).Taper(new(0, y + 0.02f, z), new(width + 0.02f, 0.34f, length * 0.86f), new(0.86f, 0.7f), new(0, -0.08f), 0.06f);
        m.Paint(Palette.Charcoal, 0.3f).Mirrored(s => s.Box(new(width / 2 - 0.02f, y + 0.04f, z), new(0.05f, 0.36f, 0.06f), 0.01f));
    }

    /// <summary>
    /// T keeps the caller's own drive type through the call, while the constraint lets the flasher
    /// take it as a transport.
    /// </summary>
    private static T Flashing<T>(VehicleKit.Parts parts, T car) where T : TransportBase
    {
        // 1.62 is a height above the ground; with the police car's radius of 0.41 it becomes 1.21
        // on the body.
        float y = 1.62f - parts.Frame.WheelRadius;
        // Puts the light and the glowing box on one object and returns the renderer, from which
        // the light is fetched again below. The mesh name includes the lamp's name because the two
        // meshes differ in colour.
        MeshRenderer Lamp(string name, float x, Colour colour)
        {
            var lamp = parts.Body.AddChild(name, new Vector3(x, y, -0.25f));
            lamp.Add(new PointLight { Colour = colour, Range = 9, Intensity = 1 });
            return lamp.Add(new MeshRenderer
            {
                Mesh = MeshBuilder.Deferred($"PoliceLamp{name}", b => b.Glow(colour, 2.2f).Box(default, new(0.46f, 0.16f, 0.28f), 0.05f)),
                Material = new Material { Colour = Colour.White },
                CastsShadows = false,
            });
        }

        // The centres are 0.54 apart and each box is 0.46 wide, which leaves a gap of 0.08 between
        // the lamps.
        var red = Lamp("RedLamp", -0.27f, Palette.Red);
        var blue = Lamp("BlueLamp", 0.27f, Palette.Blue);
        parts.Body.Add(new PoliceCarFlasher { car = car, redRenderer = red, blueRenderer = blue, redLight = red.Get<PointLight>(), blueLight = blue.Get<PointLight>() });
        return car;
    }
}
