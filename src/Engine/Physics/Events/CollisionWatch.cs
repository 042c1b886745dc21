/*
 * Turns the solver's contacts into enter, stay and exit calls for one listener. CollisionEvents
 * calls Read on each watch and only then Tell. Read swaps the two lists, so that the last step's
 * touches become _earlier, and fills _touches afresh. Tell compares them: a pair found only in
 * _touches has just met, and one found only in _earlier has parted. InOrder is shared by the
 * watches, so each read of a solver body must leave it empty.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Wendlow.Engine.Physics;

/// <summary>What one listener's colliders touch now, and touched a step ago.</summary>
internal sealed class CollisionWatch(Component listener)
{
    private const int MostPoints = 8;
    private const int PointsPerArbiter = 4;

    /// <summary>The solver also keeps contacts that a fast jointed body may be about to make; those within this gap are real.</summary>
    private const float TouchingGap = 0.02f;

    /// <summary>
    /// A body's contacts in the order of their shapes' ids. The solver keeps them in the order it found them, which follows a hash
    /// that is seeded anew in every process; a listener that heeds the last of several touches would then act differently each run.
    /// </summary>
    private static readonly List<Arbiter> InOrder = [];

    private static readonly Comparison<Arbiter> ByShapes = static (a, b) =>
    {
        ArbiterKey one = a.Handle.Data.Key, other = b.Handle.Data.Key;
        // The second key decides only when the first is equal: (3, 9) comes before (3, 12), and
        // both before (4, 1).
        return one.Key1 != other.Key1 ? one.Key1.CompareTo(other.Key1) : one.Key2.CompareTo(other.Key2);
    };

    private List<Touch> _touches = [];
    private List<Touch> _earlier = [];

    public Component Listener => listener;

    public void Read()
    {
        (_touches, _earlier) = (_earlier, _touches);
        _touches.Clear();
        // The body comes first, then the solver bodies of colliders on the listener's own object.
        // Those riding on the body just read share its solver body and are skipped, or their
        // contacts would be added twice.
        SolverBody? read = listener.Object.Get<RigidBody>()?.Carrier.Solver;
        if (read is not null)
            Read(read);
        foreach (Component component in listener.Object.Components)
        {
            if (component is Collider { SolverBody: { } solver } && solver != read)
                Read(read = solver);
        }
    }

    public void Tell()
    {
        try
        {
            foreach (ref Touch touch in CollectionsMarshal.AsSpan(_touches))
            {
                var collision = new Collision(touch.Own, touch.Other, touch.Points[..touch.Count]);
                // IsRunning is asked again before each call, since the call before may have
                // switched the listener off.
                if (listener.IsRunning && IndexOf(_earlier, touch.Own, touch.Other) < 0)
                    (listener as ICollisionEnter)?.OnCollisionEnter(collision);
                if (listener.IsRunning)
                    (listener as ICollisionStay)?.OnCollisionStay(collision);
            }

            foreach (ref Touch touch in CollectionsMarshal.AsSpan(_earlier))
            {
                // A pair also leaves _touches when one collider stops running; that is not told as
                // an exit.
                if (listener.IsRunning && touch.Own.IsRunning && touch.Other.IsRunning && IndexOf(_touches, touch.Own, touch.Other) < 0)
                    (listener as ICollisionExit)?.OnCollisionExit(new Collision(touch.Own, touch.Other, []));
            }
        }
        catch (Exception exception)
        {
            // An exception ends this listener's calls for the step, but the other watches are
            // still told.
            Log.Error(listener.ToString(), exception);
        }
    }

    private static int IndexOf(List<Touch> touches, Collider own, Collider other)
    {
        Span<Touch> all = CollectionsMarshal.AsSpan(touches);
        for (int i = 0; i < all.Length; i++)
        {
            if (all[i].Own == own && all[i].Other == other)
                return i;
        }

        return -1;
    }

    private void Read(SolverBody solver)
    {
        foreach (Arbiter arbiter in solver.Contacts)
            InOrder.Add(arbiter);
        InOrder.Sort(ByShapes);
        foreach (Arbiter arbiter in InOrder)
        {
            bool isFirst = arbiter.Body1 == solver;
            var (first, second) = Contacts.CollidersOf(arbiter);
            (Collider own, Collider other) = isFirst ? (first, second) : (second, first);
            // A solver body can hold colliders of many objects. A listener hears of those on its
            // own object, and of those whose nearest body is on its object.
            if (own.Object != listener.Object && own.Body?.Object != listener.Object)
                continue;

            ref ContactData data = ref arbiter.Handle.Data;
            bool mayLieAhead = arbiter.Body1.EnableCcd || arbiter.Body2.EnableCcd;
            // The mask has two groups of four bits, and a contact counts when its bit is set in
            // either: 0010 0001 folds to 0011 in the low four, so contacts 0 and 1 are read.
            uint inUse = data.UsageMask | (data.UsageMask >> PointsPerArbiter);
            for (int i = 0; i < PointsPerArbiter; i++)
            {
                if ((inUse & (1u << i)) == 0)
                    continue;
                ref ContactData.Contact contact = ref Unsafe.Add(ref data.Contact0, i);
                Vector3 onFirst = arbiter.Body1.Position + contact.RelativePosition1;
                Vector3 onSecond = arbiter.Body2.Position + contact.RelativePosition2;
                Vector3 normal = contact.Normal;
                // With sweeping on, a contact needs an impulse or a small gap along the normal:
                // 0.05 apart without impulse is left out, an overlap is kept. The point is taken
                // on the other collider, and the normal is flipped when the listener's side is
                // first.
                if (!mayLieAhead || contact.Impulse > 0f || Vector3.Dot(onSecond - onFirst, normal) < TouchingGap)
                    Add(own, other, isFirst ? new ContactPoint(onSecond, -normal) : new ContactPoint(onFirst, normal));
            }
        }

        InOrder.Clear();
    }

    private void Add(Collider own, Collider other, ContactPoint point)
    {
        // One pair can come from several arbiters, as a triangle surface has a shape for each
        // triangle; their points join in one touch.
        int index = IndexOf(_touches, own, other);
        if (index < 0)
        {
            index = _touches.Count;
            _touches.Add(new Touch { Own = own, Other = other });
        }

        // Touch is a struct, so it is changed in place through a reference, taken after the list
        // may have grown and moved its array. Points beyond the eighth are dropped.
        ref Touch touch = ref CollectionsMarshal.AsSpan(_touches)[index];
        if (touch.Count < MostPoints)
            touch.Points[touch.Count++] = point;
    }

    private struct Touch
    {
        public Collider Own;
        public Collider Other;
        public PointBuffer Points;
        public int Count;
    }

    /// <summary>
    /// The points lie within the touch itself, so a new touch needs no array of its own.
    /// </summary>
    [InlineArray(MostPoints)]
    private struct PointBuffer
    {
        private ContactPoint _first;
    }
}
