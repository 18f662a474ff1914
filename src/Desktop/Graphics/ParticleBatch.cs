/*
 * Packs the particles of a system into a float array, copies it to an instance buffer and draws
 * one shared quad once for each particle. SceneRenderer calls SetCamera once for a camera and then
 * Draw for each system without a mesh, far systems first. The camera values stay in the program as
 * uniforms between those draws. Both the array and the buffer grow when needed and are reused by
 * later systems.
 */
using System.Numerics;
using Silk.NET.OpenGL;
using Tamber.Engine;

namespace Tamber.Desktop.Graphics;

/// <summary>Draws a particle system's flat particles as instanced quads, one draw call a system.</summary>
sealed class ParticleBatch : IDisposable
{
    /// <summary>How many seconds of travel a streak shows, when particles stretch along their velocity.</summary>
    const float StretchSeconds = 0.08f;

    /// <summary>Floats an instance: position, velocity, size and rotation, colour.</summary>
    const int InstanceFloats = 12;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint vao,
        corners,
        instances;
    /// <summary>
    /// Uniform locations, looked up once in the constructor; they belong to this program and hold
    /// only while it is the one in use.
    /// </summary>
    readonly int viewProjection,
        right,
        up,
        forward,
        stretch,
        stretchScale,
        shape;
    float[] data = new float[InstanceFloats * 256];
    /// <summary>
    /// Size of the instance buffer on the card, in particles rather than bytes. It starts at zero,
    /// so the first draw with particles allocates the buffer.
    /// </summary>
    int capacity;

    public unsafe ParticleBatch(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "particle", ShaderSources.ParticleVertex, ShaderSources.ParticleFragment);
        viewProjection = program.Uniform("uViewProjection");
        right = program.Uniform("uRight");
        up = program.Uniform("uUp");
        forward = program.Uniform("uForward");
        stretch = program.Uniform("uStretch");
        stretchScale = program.Uniform("uStretchScale");
        shape = program.Uniform("uShape");

        vao = gl.GenVertexArray();
        gl.BindVertexArray(vao);
        corners = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, corners);
        // Four corners in the order a triangle strip needs: lower left, lower right, upper left,
        // upper right, each two floats or 8 bytes.
        float[] quad = [-1, -1, 1, -1, -1, 1, 1, 1];
        fixed (float* q = quad)
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(quad.Length * 4), q, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, 8, (void*)0);

        instances = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        uint stride = InstanceFloats * 4;
        // The offsets are in floats and have to match the order in which Draw packs data: position
        // at 0, velocity at 3, size and rotation at 6, colour at 8, which ends at InstanceFloats.
        Instanced(1, 3, stride, 0);
        Instanced(2, 3, stride, 3);
        Instanced(3, 2, stride, 6);
        Instanced(4, 4, stride, 8);
        gl.BindVertexArray(0);
    }

    unsafe void Instanced(uint index, int size, uint stride, int offsetFloats)
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)(offsetFloats * 4));
        // A divisor of 1 moves the attribute on once for each instance, so all four corners of a
        // quad read the same particle.
        gl.VertexAttribDivisor(index, 1);
    }

    public unsafe void SetCamera(in Matrix4x4 viewProjectionMatrix, Quaternion cameraRotation)
    {
        program.Use();
        Matrix4x4 vp = viewProjectionMatrix;
        // Sent without transposing: the matrix is stored row by row for row vectors, and GL reads
        // the same floats as columns for column vectors, which gives the same product.
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&vp);
        // The camera's own axes in world space, from which quads can be turned to face it.
        Vector3 r = Vector3.Transform(Vector3.UnitX, cameraRotation),
            u = Vector3.Transform(Vector3.UnitY, cameraRotation),
            f = Vector3.Transform(Vector3.UnitZ, cameraRotation);
        gl.Uniform3(right, r.X, r.Y, r.Z);
        gl.Uniform3(up, u.X, u.Y, u.Z);
        gl.Uniform3(forward, f.X, f.Y, f.Z);
        gl.Uniform1(stretchScale, StretchSeconds);
    }

    /// <summary>Draws one system; returns the triangles drawn.</summary>
    public unsafe int Draw(ParticleSystem system)
    {
        ReadOnlySpan<Particle> particles = system.particles;
        int n = particles.Length;
        if (n == 0)
            return 0;
        // Grows to at least double, so a slowly growing system does not allocate every frame. From
        // the first 256 particles, 300 need max(300, 512) = 512 places.
        if (data.Length < n * InstanceFloats)
            data = new float[Math.Max(n, data.Length / InstanceFloats * 2) * InstanceFloats];
        for (int i = 0; i < n; i++)
        {
            ref readonly Particle p = ref particles[i];
            int k = i * InstanceFloats;
            data[k] = p.position.X;
            data[k + 1] = p.position.Y;
            data[k + 2] = p.position.Z;
            data[k + 3] = p.velocity.X;
            data[k + 4] = p.velocity.Y;
            data[k + 5] = p.velocity.Z;
            data[k + 6] = p.size;
            data[k + 7] = p.rotation;
            data[k + 8] = p.color.r;
            data[k + 9] = p.color.g;
            data[k + 10] = p.color.b;
            data[k + 11] = p.color.a;
        }
        program.Use();
        gl.Uniform1(shape, (int)system.shape);
        gl.Uniform1(stretch, system.stretch ? 1 : 0);
        // The blend mode is left set after the draw; each call chooses its own, and SceneRenderer
        // goes back to alpha before the lines.
        if (system.blend == ParticleBlend.Additive)
            Blending.Additive(gl);
        else
            Blending.Alpha(gl);
        gl.BindVertexArray(vao);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        nuint bytes = (nuint)(n * InstanceFloats * 4);
        fixed (float* d = data)
        {
            // A null pointer reserves storage without filling it, and the copy below then writes
            // only the n particles in use. A first system of 300 reserves 300 places, and a later
            // one of 301 reserves 600.
            if (n > capacity)
            {
                capacity = Math.Max(n, capacity * 2);
                gl.BufferData(
                    BufferTargetARB.ArrayBuffer,
                    (nuint)(capacity * InstanceFloats * 4),
                    null,
                    BufferUsageARB.StreamDraw
                );
            }
            gl.BufferSubData(BufferTargetARB.ArrayBuffer, 0, bytes, d);
        }
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)n);
        // Each quad is a strip of two triangles.
        return n * 2;
    }

    /// <summary>
    /// Deletes GL objects, so the context they were made in must still be current.
    /// </summary>
    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vao);
        gl.DeleteBuffer(corners);
        gl.DeleteBuffer(instances);
    }
}
