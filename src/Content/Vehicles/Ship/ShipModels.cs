namespace Wendlow.Games.Zentrova.Content;

/// <summary>How a ship looks, bow along +z and keel at height 0: a round-ended hull, a painted band, a deck, masts and bellied sails.</summary>
public sealed record ShipLook(float Length, float Width, Colour Hull, Colour Band, Colour Sail, Colour Flag, int Masts, int Guns)
{
    /// <summary>The height of the water line above the keel.</summary>
    public const float Draught = 1.1f;

    /// <summary>A hull's own origin is this far above its keel, just above the water line, where its door and its bottom are.</summary>
    public const float Origin = Draught + 0.3f;

    public float Deck => 2.5f * Width / 3.4f;

    /// <summary>Where along the hull the guns of each side stand.</summary>
    public float[] GunPlaces => [.. Enumerable.Range(0, Guns).Select(i => Length / 2 * 0.3f - i * Length * 0.55f / Math.Max(1, Guns - 1))];

    /// <summary>The ship drawn about its origin rather than its keel.</summary>
    public void DrawAfloat(MeshBuilder m)
    {
        m.Push(Vector3.Down * Origin);
        Draw(m);
        m.Pop();
    }

    public void Draw(MeshBuilder m)
    {
        float half = Length / 2, w = Width / 2, deck = Deck;
        Vector2[] plan = [new(0, half + 1.4f), new(w * 0.7f, half - 0.4f), new(w, half * 0.35f), new(w, -half * 0.6f), new(w * 0.8f, -half),
            new(-w * 0.8f, -half), new(-w, -half * 0.6f), new(-w, half * 0.35f), new(-w * 0.7f, half - 0.4f)];
        Vector2[] keel = [.. plan.Select(point => point * new Vector2(0.62f, 0.9f))];
        m.Paint(Hull.Darker(0.25f), 0.3f).Slab(keel, 0.9f, 0.2f, new(0, 0.45f, 0));
        m.Paint(Hull, 0.35f).Slab(plan, deck - 0.8f, 0.25f, new(0, 0.8f + (deck - 0.8f) / 2, 0));
        m.Paint(Band, 0.45f).Slab([.. plan.Select(point => point * 1.015f)], 0.36f, 0.08f, new(0, deck - 0.45f, 0));
        m.Paint(Palette.Wood, 0.2f).Slab([.. plan.Select(point => point * 0.9f)], 0.12f, 0, new(0, deck, 0));
        m.Paint(Hull.Darker(0.1f), 0.3f).Slab([.. plan.Select(point => point * 1.02f)], 0.2f, 0.06f, new(0, deck + 0.55f, 0));

        // The stern castle and the helm on it.
        m.Paint(Hull.Lighter(0.1f), 0.3f).Box(new(0, deck + 0.8f, -half + 1.3f), new(Width * 0.92f, 1.6f, 2.6f), 0.15f);
        m.Paint(Band, 0.4f).Box(new(0, deck + 1.62f, -half + 1.3f), new(Width * 0.96f, 0.14f, 2.7f), 0.05f);
        m.Paint(Palette.Lamplight, 0.2f, 0.6f).Mirrored(s => s.Box(new(w * 0.45f, deck + 0.9f, -half - 0.02f), new(0.45f, 0.5f, 0.08f), 0.04f));
        m.Paint(Palette.DarkWood, 0.3f).Torus(new(0, deck + 2.3f, -half + 2.4f), 0.45f, 0.07f, new(90, 0, 0), sides: 10)
            .Cylinder(new(0, deck + 1.6f, -half + 2.4f), new(0, deck + 2.3f, -half + 2.4f), 0.1f, 0, 6);

        // Bowsprit and figurehead.
        m.Paint(Palette.Wood, 0.2f).Cylinder(new(0, deck + 0.4f, half), new(0, deck + 1.6f, half + 3.2f), 0.14f, 0, 6);
        m.Paint(Palette.Gold, 0.7f).Sphere(new(0, deck - 0.1f, half + 1.25f), 0.32f, 8);

        float spacing = Length * 0.62f / Math.Max(1, Masts);
        for (int i = 0; i < Masts; i++)
        {
            float z = half * 0.42f - i * spacing, height = deck + Length * (i == 0 && Masts > 1 ? 0.95f : 1.05f);
            m.Paint(Palette.Wood, 0.2f).Cylinder(new(0, deck, z), new(0, height, z), 0.2f, 0, 8);
            m.Paint(Palette.DarkWood, 0.25f).Cylinder(new(0, height - 0.9f, z), new(0, height - 0.5f, z), 0.5f, 0.05f, 8);
            for (int tier = 0; tier < 2; tier++)
            {
                float top = height - 1.3f - tier * Length * 0.42f, size = Length * (0.38f - tier * 0.02f);
                m.Paint(Palette.Wood, 0.2f).Cylinder(new(-Width * 0.8f, top, z), new(Width * 0.8f, top, z), 0.1f, 0, 6);
                m.Paint(Sail, 0.1f).Taper(new(0, top - size * 0.5f, z + 0.35f), new(Width * 1.5f, size, 0.18f), new(0.85f, 1),
                    new(0, -0.08f), 0.06f);
                m.Paint(Sail, 0.1f).Ellipsoid(new(0, top - size * 0.5f, z + 0.42f), new(Width * 0.62f, size * 0.42f, 0.35f), sides: 10);
            }

            m.Paint(Flag, 0.2f).Profile([new(0, 0), new(-1.6f, 0.2f), new(-1.9f, 0.45f), new(-1.4f, 0.7f), new(0, 0.9f)], 0.06f,
                at: new(0, height - 0.2f, z));
        }

        foreach (float z in GunPlaces)
        {
            m.Mirrored(s => s.Paint(Palette.Charcoal, 0.5f).Cylinder(new(w - 0.2f, deck - 0.55f, z), new(w + 0.55f, deck - 0.55f, z), 0.2f, 0.04f, 10)
                .Paint(Palette.Ink, 0.2f).Box(new(w + 0.02f, deck - 0.55f, z), new(0.06f, 0.62f, 0.62f), 0.05f));
        }
    }
}
