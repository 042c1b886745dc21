/*
 * This checks how a struck collider is traced to whatever takes the damage, given a list of places
 * to look in order. A fighter with a rigid body, a post without one and a stub with nothing to
 * hurt are built, then a table of cases pairs collider and order with the expected result. The
 * dummies are compared by identity, so finding the wrong one fails.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class HitTargetTests : FiringRange
{
    [Fact]
    public void A_hit_finds_its_damageable_in_the_first_place_of_its_order_that_holds_one()
    {
        var fighter = new SceneObject("Fighter");
        // The body lets colliders on child objects lead back to the fighter; being kinematic and
        // weightless, it also stays where it is put.
        fighter.Add(new RigidBody { UsesGravity = false, Kinematic = true });
        var body = fighter.Add(new Dummy());
        var head = Part(fighter, "Head", HitZones.Critical);
        var arm = Part(fighter, "Arm", "");
        var plate = Part(fighter, "Plate", "");
        var own = plate.Object.Add(new Dummy());

        var post = new SceneObject("Post");
        var standing = post.Add(new Dummy());
        // It shares its object with a damageable, yet the order for shots finds nothing, so that
        // order does not look at the collider's own object.
        var bare = post.Add(new BoxCollider());
        var knob = Part(post, "Knob", "");
        // A zone with nothing to hurt still counts as found, with a null damageable. That differs
        // from the bare collider, whose whole result is null.
        var stub = Part(new SceneObject("Stub"), "Zone", HitZones.BodyShot);
        game.Place(fighter, game.Ahead(6));
        game.Place(post, game.Ahead(6) + Vector3.Right * 4);
        game.Place(stub.Object.Parent!, game.Ahead(6) + Vector3.Left * 4);

        (Collider Struck, HitPlace[] Order, HitTarget? Found)[] cases =
        [
            (head, HitTarget.Shot, new(body, HitPlace.Zone, Critical: true)),
            (arm, HitTarget.Shot, new(body, HitPlace.Body, Critical: false)),
            (head, [HitPlace.BodyZone, HitPlace.Body], new(body, HitPlace.Body, Critical: true)),
            (plate, [HitPlace.Own, HitPlace.Body], new(own, HitPlace.Own, Critical: false)),
            (plate, [HitPlace.Body, HitPlace.Own], new(body, HitPlace.Body, Critical: false)),
            (knob, [HitPlace.Zone, HitPlace.Body, HitPlace.Parent], new(standing, HitPlace.Parent, Critical: false)),
            (stub, HitTarget.Shot, new(null, HitPlace.Zone, Critical: false)),
            (bare, HitTarget.Shot, null),
        ];
        Assert.All(cases, row => Assert.Equal(row.Found, HitTarget.Find(row.Struck, row.Order)));

        // Only a weak spot found as a zone multiplies the damage.
        Assert.Equal((20, 10), (HitTarget.Find(head, HitTarget.Shot)!.Value.Scaled(10, 2), HitTarget.Find(head, HitPlace.Body)!.Value.Scaled(10, 2)));
    }

    private static Collider Part(SceneObject owner, string name, string tag)
    {
        var part = new SceneObject(name) { Tag = tag };
        part.SetParent(owner);
        return part.Add(new SphereCollider { Radius = 0.2f });
    }

    private sealed class Dummy : SilentDamageable
    {
        public override void Damage(float damage, DeathFrom deathFrom) => health -= damage;

        public override void Die(DeathFrom deathFrom) => IsAlive = false;
    }
}
