using Raylib_cs;

namespace Saltwharf.Desktop.Graphics;

/// <summary>A pair of embedded shaders, compiled with a set of switches. A uniform that it lacks is ignored.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader;

    /// <param name="name">Of the files name.vert and name.frag.</param>
    /// <param name="switches">Each is defined ahead of both files.</param>
    public ShaderProgram(string name, params IEnumerable<string> switches)
    {
        var header = "#version 330\n" + string.Concat(switches.Select(word => $"#define {word}\n"));
        shader = Raylib.LoadShaderFromMemory(
            header + Resources.Read($"{name}.vert"), header + Resources.Read($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new DisplayException($"The graphics driver rejected the {name} shader; OpenGL 3.3 is needed.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>The shader multiplies it from the left, with a column vector.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    private void Set(string name, void* value, ShaderUniformDataType type) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = Raylib.GetShaderLocation(shader, name);
        return location;
    }
}
