/*
 * Compiles a vertex and a fragment source in the constructor and links them into one GL program,
 * which Use binds, Uniform queries and Dispose deletes, so it needs its GL context current
 * throughout.
 */
using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>A linked vertex and fragment shader; a failure to compile names the shader and quotes GL's log.</summary>
class ShaderProgram : IDisposable
{
    protected readonly GL gl;

    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        // Set before the Compile calls, which put Name in their error text.
        Name = name;
        uint vs = Compile(ShaderType.VertexShader, vertex);
        uint fs = Compile(ShaderType.FragmentShader, fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vs);
        gl.AttachShader(Handle, fs);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out int linked);
        // The shaders are still attached, so GL only flags them here and frees them along with the
        // program.
        gl.DeleteShader(vs);
        gl.DeleteShader(fs);
        if (linked == 0)
            throw new DisplayException($"The {name} shader did not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public string Name { get; }

    public uint Handle { get; }

    /// <summary>
    /// Gives -1 for a name the linked program does not use; GL ignores uniform writes to -1.
    /// </summary>
    public int Uniform(string name) => gl.GetUniformLocation(Handle, name);

    public void Use() => gl.UseProgram(Handle);

    uint Compile(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out int ok);
        if (ok == 0)
            throw new DisplayException($"The {Name} {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
