/*
 * Puts the player in the water against the sloop's hull and takes two screenshots, one with the
 * world and one without. Where the middle of each held part falls on the screen, both must show
 * the same colour, or the hull has been drawn over the weapon.
 */
using Wendlow.Desktop;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Pixels from the real renderer of what the player holds, with the world pressed up close.</summary>
public sealed class HeldWeaponDrawingTests
{
    [Fact]
    public void The_weapon_in_hand_is_drawn_whole_over_the_hull_of_the_sloop_that_the_player_swims_against()
    {
        using var window = GameWindow.OpenUnseen("Test");
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        game.Get<UIController>().Object.Active = false;
        Ship ship = game.Get<PlayerTracking>().ships.Single();
        Bounds hull = ship.Object.Require<BoxCollider>().Bounds;
        // Just off the ship's side, 0.45 m beyond its half width and 2 m under water.
        game.StandAt((ship.Object.Position - ship.Object.Right * (hull.Extents.X + 0.45f)).WithY(Seafront.WaterLevel - 2));
        game.RunFor(1.5f);
        game.LookAt(ship.Object.Position + ship.Object.Forward * 1.5f);
        game.RunFor(0.5f);
        Camera camera = game.Weapons.mainCamera;
        // Without a hull within 1.5 m the comparison below would pass without proving anything.
        Assert.True(Casts.Ray(camera.Object.Position, camera.Object.Forward, out RayHit near, 1.5f, Tags.WallLayerMask), "the hull is not right in front");

        // Without shadows the weapon's pixels are the same whatever is drawn behind it, or in front of it if that were wrong.
        (camera.Atmosphere ?? Atmosphere.Current).Shadows = false;
        Picture withHull = window.Renderer.Screenshot();
        // Takes away the world but not what is held, which the camera draws apart from this mask.
        camera.Mask = 0;
        Picture alone = window.Renderer.Screenshot();

        List<MeshRenderer> held = game.Weapons.weaponHolder.AllInChildren<MeshRenderer>();
        Assert.NotEmpty(held);
        foreach (MeshRenderer part in held)
        {
            // Screen heights count from the bottom and picture rows from the top, so the row is
            // turned round below.
            Vector2 at = camera.CloseUpToScreen(part.Bounds.Centre);
            (int x, int y) = ((int)at.X, alone.Height - 1 - (int)at.Y);
            if (x < 0 || y < 0 || x >= alone.Width || y >= alone.Height)
                continue;
            Colour expected = alone[x, y], seen = withHull[x, y];
            Assert.True(MathF.Abs(expected.R - seen.R) + MathF.Abs(expected.G - seen.G) + MathF.Abs(expected.B - seen.B) < 0.06f,
                $"the {part.Object.Name} at {at} is drawn {seen} with the hull {near.Distance:0.00} m away and {expected} alone");
        }
    }
}
