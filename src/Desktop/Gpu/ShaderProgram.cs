/*
 * Builds one GPU program from an embedded shader file, with the wanted features and the lamp count
 * turned into #define lines ahead of the shared code. The constructor compiles the same text
 * twice, as vertex and as fragment stage, links the two, and throws with the driver's log if a
 * step fails. It leaves the new program in use with its three samplers tied to fixed texture
 * units, so callers only bind textures there and send further uniforms through Set.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Wendlow.Desktop.Gpu;

/// <summary>One specialisation of a shader file, compiled and linked.</summary>
internal sealed class ShaderProgram
{
    public const int PictureUnit = 0;
    public const int ShadowUnit = 1;
    public const int HaloUnit = 2;

    private readonly GL gl;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, Features features, int lamps)
    {
        this.gl = gl;
        string defines = string.Concat(Enum.GetValues<Features>().Where(feature => (features & feature) != 0).Select(Define));
        // The #line directive restarts the count, so line numbers in a compile error match the
        // file itself and not the joined text.
        string source = $"{defines}{(lamps > 0 ? $"#define LAMPS {lamps}\n" : "")}{Read("Common")}\n#line 1\n{Read(file)}";
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, "#define VERTEX\n" + source, file);
        Attach(ShaderType.FragmentShader, source, file);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {file} ({features}) does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniform calls write to the program in use, so this has to come before the samplers are
        // set.
        gl.UseProgram(Handle);
        gl.Uniform1(Locate("picture"), PictureUnit);
        gl.Uniform1(Locate("shadows"), ShadowUnit);
        gl.Uniform1(Locate("halo"), HaloUnit);
    }

    public uint Handle { get; }

    /// <summary>Sets an array uniform. The program must be in use.</summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values) => gl.Uniform4(Locate(name), MemoryMarshal.Cast<Vector4, float>(values));

    private static string Define(Features feature) => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n";

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A name the program lacks gives -1, which is remembered too; OpenGL ignores writes to that
    /// location.
    /// </summary>
    private int Locate(string name) => locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(Handle, name);

    private void Attach(ShaderType stage, string source, string file)
    {
        uint shader = gl.CreateShader(stage);
        // GLSL wants #version ahead of all other code, so it goes in front of the defines here.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The shader {file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // An attached shader is only marked for deletion and lives on until the program lets go of
        // it.
        gl.DeleteShader(shader);
    }
}
