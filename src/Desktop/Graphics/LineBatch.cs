/*
 * Draws each line as a triangle strip, rebuilt on the processor at every call because its width
 * must face the eye. SetCamera stores the view-projection matrix in the shader program, where it
 * stays for the Draw calls that follow, so it has to come first. Draw turns each point into a pair
 * of vertices through World and Put, then uploads them and issues one draw call. The array and the
 * vertex buffer are shared by all lines, grow when needed and never shrink.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>Turns line renderers into strips that face the camera and draws them.</summary>
sealed class LineBatch : IDisposable
{
    /// <summary>Floats a vertex: position and colour.</summary>
    const int VertexFloats = 7;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint vao,
        vbo;
    readonly int viewProjection;
    /// <summary>
    /// Starts with room for 64 vertices, which is 32 strip points.
    /// </summary>
    float[] data = new float[VertexFloats * 64];
    /// <summary>
    /// Size of the vertex buffer's storage in floats, not bytes; zero until the first line is
    /// drawn.
    /// </summary>
    int capacity;

    public unsafe LineBatch(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "line", ShaderSources.LineVertex, ShaderSources.LineFragment);
        viewProjection = program.Uniform("uViewProjection");
        vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        vbo = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, VertexFloats * 4, (void*)0);
        gl.EnableVertexAttribArray(1);
        // Colour starts at byte 12, after three position floats of 4 bytes; a whole vertex takes
        // 28.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, VertexFloats * 4, (void*)12);
        gl.BindVertexArray(0);
    }

    public unsafe void SetCamera(in Matrix4x4 viewProjectionMatrix)
    {
        program.Use();
        Matrix4x4 vp = viewProjectionMatrix;
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&vp);
    }

    /// <summary>Draws one line; returns the triangles drawn.</summary>
    public unsafe int Draw(LineRenderer line, Vector3 eye)
    {
        ReadOnlySpan<Vector3> points = line.positions;
        int n = points.Length;
        // Besides having nothing to show, a single open point would make the divisor of t below
        // zero.
        if (n < 2)
            return 0;
        // A loop repeats its first point to close the strip: 4 points give 5 pairs, so 10 vertices
        // and 8 triangles.
        int stripPoints = line.loop ? n + 1 : n;
        int floats = stripPoints * 2 * VertexFloats;
        // Old contents need no copying, as the loop below rewrites every float that is uploaded.
        if (data.Length < floats)
            data = new float[Math.Max(floats, data.Length * 2)];
        Matrix4x4 toWorld = line.useWorldSpace ? Matrix4x4.Identity : line.transform.localToWorldMatrix;
        Color tint = line.sharedMaterial?.color ?? Color.white;
        for (int i = 0; i < stripPoints; i++)
        {
            Vector3 p = World(points, i % n, toWorld);
            // The strip's side is square to the line and to the view, taken from the neighbours for smooth joints.
            int before = line.loop ? (i - 1 + n) % n : Math.Max(i - 1, 0);
            int after = line.loop ? (i + 1) % n : Math.Min(i + 1, n - 1);
            Vector3 along = World(points, after, toWorld) - World(points, before, toWorld);
            Vector3 side = Vector3.Cross(along, eye - p);
            // The cross product vanishes when the neighbours coincide or the line points straight
            // at the eye; normalizing it would give NaN, so a fixed side stands in.
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitY;
            // Runs from 0 to 1 by point number, not by distance, so unevenly spaced points stretch
            // the width and colour blend.
            float t = (float)i / (stripPoints - 1);
            float half = MathX.LerpUnclamped(line.startWidth, line.endWidth, t) / 2;
            Color c = Color.Lerp(line.startColor, line.endColor, t) * tint;
            Put(i * 2, p - side * half, c);
            Put(i * 2 + 1, p + side * half, c);
        }
        program.Use();
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vbo);
        fixed (float* d = data)
        {
            if (floats > capacity)
            {
                capacity = Math.Max(floats, capacity * 2);
                // Passing null only reserves storage; the line's floats are copied in just after,
                // and at 4 bytes each.
                gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(capacity * 4), null, BufferUsageARB.StreamDraw);
            }
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, (nuint)(floats * 4), d);
        }
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, (uint)(stripPoints * 2));
        return (stripPoints - 1) * 2;
    }

    static Vector3 World(ReadOnlySpan<Vector3> points, int index, in Matrix4x4 toWorld) =>
        Vector3.Transform(points[index], toWorld);

    void Put(int vertex, Vector3 p, Color c)
    {
        int k = vertex * VertexFloats;
        data[k] = p.X;
        data[k + 1] = p.Y;
        data[k + 2] = p.Z;
        data[k + 3] = c.r;
        data[k + 4] = c.g;
        data[k + 5] = c.b;
        data[k + 6] = c.a;
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(vbo);
    }
}
