/*
 * Wraps one mesh shader, in a rigid or a deformed build, and turns camera, model, surface and skin
 * values into uniform uploads. The constructor looks up the locations and ties the samplers to
 * fixed texture units. SetCamera makes the program current and loads what a camera's draws share.
 * SetModel, SetSurface, SetSkin and SetShapes do not call Use, so they must run while this program
 * is still the current one, normally after its SetCamera.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>A mesh shader and the places of its uniforms, looked up once, so that a draw sets them by number.</summary>
sealed class SurfaceProgram : ShaderProgram
{
    /// <summary>Texture units, fixed for every surface program.</summary>
    public const int MainTexUnit = 0,
        SecondTexUnit = 1,
        BonesUnit = 2,
        DeltasUnit = 3;

    readonly int model,
        normalMatrix,
        viewProjection,
        inflate,
        boneRow,
        shapeCount,
        vertexCount,
        shapes,
        shapeWeights,
        tint,
        eye,
        hasMainTex,
        hasSecondTex,
        slide;
    /// <summary>
    /// SetCamera alone writes this group; of the group above, it writes only viewProjection and
    /// eye, and the rest come from the per-draw setters.
    /// </summary>
    readonly int keyDirection,
        key,
        shade,
        rim,
        ambient,
        haze,
        hazeDirection,
        gloss,
        hazeStart,
        hazeEnd,
        hazeAmount,
        ink;

    /// <summary>
    /// The deformed flag picks the vertex source and marks the name, so that the two builds of one
    /// fragment shader can be told apart.
    /// </summary>
    public SurfaceProgram(GL gl, string name, string fragment, bool transparent, bool deformed)
        : base(gl, deformed ? name + " (deformed)" : name, ShaderSources.SurfaceVertex(deformed), fragment)
    {
        Transparent = transparent;
        Deformed = deformed;
        model = Uniform("uModel");
        normalMatrix = Uniform("uNormalMatrix");
        viewProjection = Uniform("uViewProjection");
        inflate = Uniform("uInflate");
        boneRow = Uniform("uBoneRow");
        shapeCount = Uniform("uShapeCount");
        vertexCount = Uniform("uVertexCount");
        shapes = Uniform("uShapes");
        shapeWeights = Uniform("uShapeWeights");
        tint = Uniform("uTint");
        eye = Uniform("uEye");
        hasMainTex = Uniform("uHasMainTex");
        hasSecondTex = Uniform("uHasSecondTex");
        slide = Uniform("uSlide");
        keyDirection = Uniform("uKeyDirection");
        key = Uniform("uKey");
        shade = Uniform("uShade");
        rim = Uniform("uRim");
        ambient = Uniform("uAmbient");
        haze = Uniform("uHaze");
        hazeDirection = Uniform("uHazeDirection");
        gloss = Uniform("uGloss");
        hazeStart = Uniform("uHazeStart");
        hazeEnd = Uniform("uHazeEnd");
        hazeAmount = Uniform("uHazeAmount");
        ink = Uniform("uInk");
        // Uniform writes go to the current program, so Use must come before the sampler
        // assignments. A sampler holds a unit number rather than a texture name, and the program
        // keeps it, so setting it once here is enough as long as draws bind to the same units.
        Use();
        gl.Uniform1(Uniform("uMainTex"), MainTexUnit);
        gl.Uniform1(Uniform("uSecondTex"), SecondTexUnit);
        gl.Uniform1(Uniform("uBones"), BonesUnit);
        gl.Uniform1(Uniform("uDeltas"), DeltasUnit);
    }

    /// <summary>Skins and morphs its vertices; the rigid build only places them.</summary>
    public bool Deformed { get; }

    /// <summary>Drawn after the opaque surfaces, back to front, without writing depth.</summary>
    public bool Transparent { get; }

    /// <summary>The camera's and the scene's values, once a camera for each program.</summary>
    public unsafe void SetCamera(in Matrix4x4 viewProjectionMatrix, Vector3 eyePosition, SceneLook look)
    {
        Use();
        Matrix4x4 vp = viewProjectionMatrix;
        // The matrix goes up untransposed: System.Numerics stores rows and GL reads columns, so a
        // translation, held in M41 to M43 as floats 12 to 14, lands in the fourth column, as
        // GLSL's matrix-times-vector order expects.
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&vp);
        gl.Uniform3(eye, eyePosition.X, eyePosition.Y, eyePosition.Z);
        // The look's direction may have any length except zero, which would normalize to NaN;
        // hazeDirection below is sent as it stands.
        Vector3 l = Vector3.Normalize(look.keyDirection);
        gl.Uniform3(keyDirection, l.X, l.Y, l.Z);
        SetColor(key, look.keyColor);
        SetColor(shade, look.shadeColor);
        SetColor(rim, look.rimColor);
        SetColor(ambient, look.ambientColor);
        SetColor(haze, look.hazeColor);
        SetColor(ink, look.outlineInk);
        gl.Uniform3(hazeDirection, look.hazeDirection.X, look.hazeDirection.Y, look.hazeDirection.Z);
        gl.Uniform1(gloss, look.glossStrength);
        gl.Uniform1(hazeStart, look.hazeStart);
        gl.Uniform1(hazeEnd, look.hazeEnd);
        gl.Uniform1(hazeAmount, look.hazeAmount);
    }

    public unsafe void SetModel(in Matrix4x4 modelMatrix)
    {
        Matrix4x4 m = modelMatrix;
        gl.UniformMatrix4(model, 1, false, (float*)&m);
        // Normals go through the inverse transpose, so that a squashed body keeps its light right.
        Matrix4x4.Invert(m, out Matrix4x4 inverse);
        // With a scale of (1, 0.5, 1) the inverse holds 2 for y, so a normal of (1, 1, 0) becomes
        // (1, 2, 0) and leans towards the flattened axis, as the squashed surface does.
        Matrix4x4 n = Matrix4x4.Transpose(inverse);
        gl.UniformMatrix4(normalMatrix, 1, false, (float*)&n);
    }

    public void SetSurface(Color tintColor, bool mainTex, bool secondTex, float slideAmount, float inflateBy)
    {
        SetColor4(tint, tintColor);
        gl.Uniform1(hasMainTex, mainTex ? 1 : 0);
        gl.Uniform1(hasSecondTex, secondTex ? 1 : 0);
        gl.Uniform1(slide, slideAmount);
        gl.Uniform1(inflate, inflateBy);
    }

    public void SetSkin(int row)
    {
        // The rigid build ignores the call, so a caller need not check which build it holds.
        if (Deformed)
            gl.Uniform1(boneRow, row);
    }

    public unsafe void SetShapes(int count, int meshVertexCount, ReadOnlySpan<int> indices, ReadOnlySpan<float> weights)
    {
        if (!Deformed)
            return;
        // The count goes up even when it is zero, because uniforms keep their values and the
        // previous draw's count would otherwise stay in force. The arrays may then keep old
        // entries.
        gl.Uniform1(shapeCount, count);
        if (count == 0)
            return;
        gl.Uniform1(vertexCount, meshVertexCount);
        // GL reads count entries through a bare pointer, so both spans must hold at least that
        // many.
        fixed (int* i = indices)
            gl.Uniform1(shapes, (uint)count, i);
        fixed (float* w = weights)
            gl.Uniform1(shapeWeights, (uint)count, w);
    }

    /// <summary>
    /// Alpha is dropped here; only the tint, through SetColor4, carries it.
    /// </summary>
    void SetColor(int location, Color c) => gl.Uniform3(location, c.r, c.g, c.b);

    void SetColor4(int location, Color c) => gl.Uniform4(location, c.r, c.g, c.b, c.a);
}
