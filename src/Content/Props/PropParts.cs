namespace Wendlow.Games.Zentrova.Content;

/// <summary>The words in which props and their wrecks are written.</summary>
public static class PropParts
{
    private const float WreckSeconds = 5;

    extension(SceneObject root)
    {
        /// <summary>Makes the object a spawnable prop of that box. Without a mass it stands where it is put.</summary>
        public SceneObject AsProp(Vector3 centre, Vector3 size, float mass = 0)
        {
            root.Layer = Tags.RoomObjectsLayerNumber;
            root.Add(new PropsObject { center = centre, size = size });
            root.Add(mass > 0 ? new RigidBody { Mass = mass, AngularDrag = 0.4f } : new RigidBody { Kinematic = true });
            return root;
        }

        /// <summary>Adds a child that shows a mesh, on its parent's layer.</summary>
        public SceneObject Shows(string name, Mesh mesh, Vector3 at = default)
        {
            var part = root.AddChild(name, at);
            part.Layer = root.Layer;
            return part.Add(new MeshRenderer { Mesh = mesh }).Object;
        }

        /// <summary>Adds a loose piece of a wreck, which lies about for a while and shrinks away.</summary>
        public SceneObject Sheds(Mesh mesh, Vector3 size, Vector3 at, Vector3 turn = default)
        {
            var piece = root.Shows("Piece", mesh, at).Lasts(WreckSeconds, shrinks: true);
            (piece.LocalEuler, piece.Layer) = (turn, Tags.DebrisLayerNumber);
            piece.Add(new RigidBody { Mass = 0.5f, AngularDrag = 1 });
            piece.Add(new BoxCollider { Size = size, Bounce = 0.25f });
            return root;
        }

        /// <summary>Has the pieces fly apart, and removes what is left after them.</summary>
        public SceneObject Scatters(float speed, float lift)
        {
            root.Add(new Scatter { Speed = speed, Lift = lift, Spin = speed * 2 });
            return root.Lasts(WreckSeconds + 1.5f);
        }
    }
}
