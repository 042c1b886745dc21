/*
 * Keeps a collider's place in the solver in line with its object: as a trigger, as a shape on a
 * body, or as a fixed body of its own. A change only queues the collider in
 * PhysicsWorld.StaleColliders, and CatchUp later brings it to the right state. Ride works out the
 * form on a carrier and PlaceOn makes the shape from it, while Fix builds a fixed body at once.
 * Detach undoes whichever state holds, so changes from one to another go through it.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Wendlow.Engine.Physics;

public abstract partial class Collider
{
    private RigidBody? _body;
    private bool _isStale;
    private bool _watchesObject;
    private Action? _onObjectMoved;
    private SolidShape? _shape;
    private SolverBody? _fixedBody;
    /// <summary>
    /// The form that the fixed body was built from; when it differs from Form, Fix builds the body
    /// anew.
    /// </summary>
    private PlacedSolid _fixedForm;
    private TriggerVolume? _trigger;

    /// <summary>The body whose solver body holds this collider's shape; null for a fixed collider or a trigger.</summary>
    internal RigidBody? Carrier { get; private set; }

    /// <summary>The form along the axes of the carrier's object.</summary>
    internal PlacedSolid OnCarrier { get; private set; }

    internal SolverBody? SolverBody => Carrier?.Solver ?? _fixedBody;

    /// <summary>
    /// The flag lets a collider into the queue once, however many settings change before CatchUp
    /// clears it.
    /// </summary>
    internal void Changed()
    {
        if (_isStale || !IsRunning)
            return;
        _isStale = true;
        PhysicsWorld.StaleColliders.Add(this);
    }

    internal void CatchUp()
    {
        // Cleared first, so that a change made during the work below queues the collider again.
        _isStale = false;
        _body = RigidBody.At(Object);
        if (!IsRunning || _body is { Collides: false })
        {
            Detach();
        }
        else if (IsTrigger)
        {
            // Coming from a solid state, the old shape has to go first; a trigger that is already
            // open is kept.
            if (_trigger is null)
                Detach();
            _trigger ??= TriggerVolume.Open(this);
        }
        else
        {
            TakeSolidPlace(_body?.Carrier);
        }
    }

    internal void PlaceOn(SolverBody solver, Vector3 centreOfMass)
    {
        bool isNew = _shape is null;
        _shape ??= new SolidShape(this);
        // Shapes lie around the centre of mass: a form at height 1 with the centre at 0.4 is
        // placed at 0.6.
        _shape.Local = OnCarrier with { Position = OnCarrier.Position - centreOfMass };
        if (isNew)
            AddShape(solver, _shape);
        else
            PhysicsWorld.Solver.DynamicTree.Update(_shape);
    }

    internal void Detach()
    {
        Watch(false);
        _trigger?.Close();
        // This must come before the fields are cleared, since SolverBody is found through Carrier
        // and _fixedBody.
        if (SolverBody is { } solver)
            Contacts.WakeNeighbours(solver);
        if (_shape is not null)
        {
            Contacts.Owners.Remove(_shape.ShapeId);
            _shape.RigidBody.RemoveShape(_shape, MassInertiaUpdateMode.Preserve);
        }

        if (_fixedBody is not null)
        {
            foreach (RigidBodyShape shape in _fixedBody.Shapes)
                Contacts.Owners.Remove(shape.ShapeId);
            PhysicsWorld.Solver.Remove(_fixedBody);
        }

        Carrier?.Detach(this);
        (_trigger, _shape, _fixedBody, Carrier) = (null, null, null, null);
    }

    /// <summary>The triangles that stand for the collider while it is fixed, around its object and in metres.</summary>
    private protected virtual TriangleMesh? Triangles(Vector3 scale) => null;

    protected override void OnEnabled() => Changed();

    protected override void OnDisabled() => Detach();

    protected override void OnParentChanged() => Changed();

    protected override void OnLayerChanged()
    {
        // For a carried collider this is the carrier's solver body, which its other colliders
        // share.
        if (SolverBody is { } solver)
            Contacts.Drop(solver);
    }

    private void TakeSolidPlace(RigidBody? carrier)
    {
        // A fixed collider that stays fixed has null on both sides here and keeps its solver body.
        if (carrier != Carrier || _trigger is not null)
            Detach();
        // One sum tests both vectors, since a part that is NaN or infinite in either leaves the
        // sum not finite. A refused collider keeps the place it had, and is still watched below,
        // so a later move gives it another try.
        if (!BodyPose.Of(Object).IsFinite || !(Form.Position + Form.Solid.Extents).IsFinite())
            Log.Error($"The collider of '{Object.Name}' refused a pose or size that is not finite.");
        else if (carrier is null)
            Fix();
        else if (carrier.Solver is not null)
            Ride(carrier);
        Watch(true);
    }

    private void Ride(RigidBody carrier)
    {
        PlacedSolid form = Form;
        if (carrier.Object != Object)
        {
            // Undoing the carrier's rotation brings the collider's offset and turn into the axes
            // of the carrier's object.
            Quaternion back = carrier.Object.Rotation.Inverted();
            form = form.Under(back * (Object.Position - carrier.Object.Position), Quaternion.Normalize(back * Object.Rotation));
        }

        // The tolerance keeps rounding in the world poses from counting as a new form, which would
        // trouble the carrier for nothing.
        bool isInPlace = Vector3.Distance(form.Position, OnCarrier.Position) < Solid.LeastSize && BodyPose.Same(form.Rotation, OnCarrier.Rotation);
        if (Carrier is not null && isInPlace && form.Solid == OnCarrier.Solid)
            return;
        // Stored before the carrier is told, because PlaceOn reads it.
        OnCarrier = form;
        if (Carrier is null)
            carrier.Attach(this);
        else
            carrier.FormChanged();
        Carrier = carrier;
    }

    private void Fix()
    {
        // Detach clears _fixedBody, so the lines below build a new one. A mere move keeps the body
        // and only sets its pose.
        if (_fixedBody is not null && _fixedForm != Form)
            Detach();
        _fixedForm = Form;
        TriangleMesh? triangles = _fixedBody is null ? Triangles(Scale) : null;
        bool isNew = _fixedBody is null;
        _fixedBody ??= PhysicsWorld.CreateFixedBody();
        _fixedBody.Restitution = Maths.Clamp01(Bounce);
        (Vector3 position, Quaternion rotation) = (Object.Position, Quaternion.Normalize(Object.Rotation));
        // Triangles are laid out around the object, so their body sits there. Any other solid is
        // centred on its body, which takes the offset instead: an unturned object at x = 5 with a
        // form 1 up puts the body at (5, 1, 0).
        if (this is not TriangleCollider)
            (position, rotation) = (position + rotation * Form.Position, rotation * Form.Rotation);
        if (position != (Vector3)_fixedBody.Position || rotation != (Quaternion)_fixedBody.Orientation)
            (_fixedBody.Position, _fixedBody.Orientation) = (position, rotation);

        if (triangles is not null)
        {
            for (int i = 0; i < triangles.Indices.Length; i++)
                AddShape(_fixedBody, new FacetShape(this, triangles, i));
        }
        else if (isNew)
        {
            AddShape(_fixedBody, new SolidShape(this) { Local = new PlacedSolid(Form.Solid, Vector3.Zero, Quaternion.Identity) });
        }
    }

    private void AddShape(SolverBody solver, RigidBodyShape shape)
    {
        // Mass and inertia are left as they are when the shape joins.
        solver.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Contacts.Owners[shape.ShapeId] = this;
    }

    private void Watch(bool watches)
    {
        // Each solid catch-up ends in Watch(true); without this test the handler would be added
        // again every time.
        if (watches == _watchesObject)
            return;
        _watchesObject = watches;
        if (watches)
            Object.Moved += _onObjectMoved ??= OnObjectMoved;
        else
            Object.Moved -= _onObjectMoved;
    }

    // When a body shows its pose, the colliders below it keep their places on it.
    private void OnObjectMoved()
    {
        // Moves made while a body shows its pose do not queue the collider, and those of that
        // body's own object are passed over.
        if (RigidBody.Showing is null)
            Changed();
        else if (RigidBody.Showing.Object != Object)
            RigidBody.CarriedAlong(Object);
    }
}
