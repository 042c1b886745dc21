/*
 * Wraps the OpenGL state that the drawing passes have in common. A pass picks a program with Use,
 * sets blending and sides, binds textures and then draws a mesh range or a triangle over the whole
 * target, and both ways of drawing add to Counts. Shader programs are built on first use and kept,
 * while meshes and pictures live in caches that let go of what is no longer drawn. View values
 * reach shaders through one uniform buffer that stays at binding point 0.
 */
namespace Wendlow.Desktop.Gpu;

/// <summary>The OpenGL context with everything that the passes share: programs, uploaded assets, state and counts.</summary>
internal sealed unsafe class Device
{
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "basic render"];

    private readonly Dictionary<(string File, Features Features, int Lamps), ShaderProgram> programs = [];
    /// <summary>
    /// A core context draws only with a vertex array bound, even when no vertex input is read.
    /// </summary>
    private readonly uint noVertices;
    private readonly uint viewBuffer;
    private ShaderProgram? programInUse;

    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareNames.Any(name => Name.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (IsSoftware)
            NativeHeap.KeepFreedMemory();
        Meshes = new GpuMeshes(gl);
        Pictures = new GpuPictures(gl, IsSoftware);
        Stream = new VertexStream(gl);
        noVertices = gl.GenVertexArray();
        viewBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        SetView(default);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public string Name { get; }
    public bool IsSoftware { get; }
    public GpuMeshes Meshes { get; }
    public GpuPictures Pictures { get; }
    public VertexStream Stream { get; }
    public DrawCounts Counts { get; set; }

    /// <summary>Whether the target's alpha is coverage, as in an off-screen picture. On screen it is the strength of the halo.</summary>
    public bool KeepsCoverage { get; set; }

    public ShaderProgram Use(string file, Features features = Features.None, int lamps = 0)
    {
        if (!programs.TryGetValue((file, features, lamps), out ShaderProgram? program))
            programs[(file, features, lamps)] = program = new ShaderProgram(Gl, file, features, lamps);
        // The switch is skipped when the program is already current, which holds only while
        // programs are switched through here.
        if (program != programInUse)
            Gl.UseProgram(program.Handle);
        return programInUse = program;
    }

    public void SweepCaches()
    {
        // One sweep frees what has gone undrawn since the sweep before; the rest is freed by the
        // next unless it is drawn first or kept for its scene.
        Meshes.Sweep();
        Pictures.Sweep();
    }

    public void SetView(ViewUniforms view)
    {
        Gl.BindBuffer(BufferTargetARB.UniformBuffer, viewBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(ViewUniforms), &view, BufferUsageARB.StreamDraw);
    }

    /// <summary>Shaders give premultiplied colour. Only what is not blended writes depth.</summary>
    public void SetBlend(Blend blend, bool testsDepth)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        // Relies on the order of Blend: values below Alpha are drawn unblended and write depth,
        // Alpha and those above do neither.
        Switch(EnableCap.Blend, blend >= Blend.Alpha);
        Gl.DepthMask(blend < Blend.Alpha);
        BlendingFactor behind = blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        BlendingFactor ownAlpha = blend == Blend.Additive || KeepsCoverage ? BlendingFactor.One : BlendingFactor.Zero;
        // Source alpha 0.25 over a stored 0.8 leaves 0.8 * 0.75 = 0.6 on screen, and 0.25 + 0.6 =
        // 0.85 when coverage is kept. Additive drawing sums both colour and alpha.
        Gl.BlendFuncSeparate(BlendingFactor.One, behind, ownAlpha, behind);
    }

    public void SetSides(Sides sides, bool mirrored = false)
    {
        Switch(EnableCap.CullFace, sides != Sides.Both);
        // Changes which winding counts as front instead of which face is culled. Mirroring
        // reverses a triangle's winding on screen, so it flips the choice.
        Gl.FrontFace(sides == Sides.Back != mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        // Unit 0 is made active again because uploads and other texture calls act on whichever
        // unit is active.
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Draw(Mesh mesh, SubMesh range)
    {
        Meshes.Bind(mesh);
        // The range counts indices but OpenGL wants a byte offset: a start of 300 becomes 1200.
        Gl.DrawElements(PrimitiveType.Triangles, (uint)range.Count, DrawElementsType.UnsignedInt, (void*)(range.Start * sizeof(int)));
        Count(range.Count);
    }

    /// <summary>Covers the target with one triangle.</summary>
    public void DrawEverywhere()
    {
        SetSides(Sides.Both);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(3);
    }

    public void Count(int corners) => Counts = new DrawCounts(Counts.Calls + 1, Counts.Triangles + corners / 3);
}
