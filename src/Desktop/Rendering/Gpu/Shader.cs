/*
 * Builds OpenGL programs from embedded GLSL text, one for each set of features, and keeps them
 * with the location of their draw uniform. Use links a program if it is new and makes it current.
 * SetDraw writes to whichever program is current, at the location that the last Use stored, so Use
 * must come first.
 */
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Windsock.Desktop.Rendering.Gpu;

/// <summary>A pair of embedded shader files, compiled on first use for each set of features.</summary>
internal sealed unsafe class Shader(GpuDevice device, string vertexFile, string fragmentFile)
{
    private readonly GL _gl = device.Gl;
    private readonly Dictionary<ShaderFeatures, (uint Program, int Draw)> _programs = [];
    private int _drawLocation;

    public void Use(ShaderFeatures features = ShaderFeatures.None)
    {
        // If linking throws, nothing is stored, and the next call tries again.
        if (!_programs.TryGetValue(features, out var compiled))
            _programs[features] = compiled = Link(features);
        device.UseProgram(compiled.Program);
        _drawLocation = compiled.Draw;
    }

    /// <summary>Fills the <c>draw</c> array of the program in use.</summary>
    public void SetDraw(params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            _gl.Uniform4(_drawLocation, (uint)values.Length, (float*)first);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private (uint, int) Link(ShaderFeatures features)
    {
        // None drops out because its bits are zero; OverGround becomes OVER_GROUND.
        IEnumerable<string> defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n");
        // GLSL wants the version before anything else, and the defines must precede the shared
        // code for it to see them.
        string head = $"#version 330 core\n{string.Concat(defines)}{Read("common.glsl")}";

        uint program = _gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, vertexFile, head);
        Attach(program, ShaderType.FragmentShader, fragmentFile, head + Read("lighting.glsl"));
        _gl.LinkProgram(program);
        if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {_gl.GetProgramInfoLog(program)}");

        // Uniform1 writes to the current program, so this one must be in use. A sampler that the
        // program lacks has location -1, which OpenGL ignores.
        device.UseProgram(program);
        foreach (Sampler sampler in Enum.GetValues<Sampler>())
            _gl.Uniform1(_gl.GetUniformLocation(program, JsonNamingPolicy.CamelCase.ConvertName(sampler.ToString())), (int)sampler);
        return (program, _gl.GetUniformLocation(program, "draw"));
    }

    private void Attach(uint program, ShaderType type, string file, string head)
    {
        uint shader = _gl.CreateShader(type);
        // Restarting the line count makes compile errors point at lines of the file itself, not of
        // the joined text.
        _gl.ShaderSource(shader, $"{head}#line 1\n{Read(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(program, shader);
        // An attached shader is only marked here; OpenGL frees it once no program holds it.
        _gl.DeleteShader(shader);
    }
}
