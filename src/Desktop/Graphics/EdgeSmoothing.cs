using Silk.NET.OpenGL;

namespace Tamber.Desktop.Graphics;

/// <summary>
/// Smooths the 3D picture's edges in one pass over it: where the brightness changes across a pixel, the pixel is
/// blended along the edge with its neighbours. Without a graphics card a multisampled buffer costs the frame as
/// much again as everything else it draws; this costs a few reads a pixel.
/// </summary>
sealed class EdgeSmoothing : IDisposable
{
    const string Vertex = """
        #version 330 core
        out vec2 vUv;
        void main() {
            // One triangle that covers the whole buffer; its corners come from the vertex's number alone.
            vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
            vUv = corner;
            gl_Position = vec4(corner * 2.0 - 1.0, 0, 1);
        }
        """;

    const string Fragment = """
        #version 330 core
        in vec2 vUv;
        out vec4 pixel;
        uniform sampler2D uScene;
        uniform vec2 uTexel;
        // The least contrast worth smoothing, how far a blend may reach, and how much a faint edge is damped.
        const float CONTRAST_MIN = 1.0 / 24.0, SPAN_MAX = 8.0, REDUCE_MUL = 1.0 / 8.0, REDUCE_MIN = 1.0 / 128.0;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        // The pixel's own texel or a neighbour's, read whole: a filtered read costs software GL four of these.
        vec3 at(ivec2 p, ivec2 offset) {
            return texelFetch(uScene, clamp(p + offset, ivec2(0), textureSize(uScene, 0) - 1), 0).rgb;
        }

        void main() {
            ivec2 p = ivec2(gl_FragCoord.xy);
            vec3 m = at(p, ivec2(0));
            float lM = luma(m);
            float lNW = luma(at(p, ivec2(-1, -1)));
            float lNE = luma(at(p, ivec2(1, -1)));
            float lSW = luma(at(p, ivec2(-1, 1)));
            float lSE = luma(at(p, ivec2(1, 1)));
            float lMin = min(lM, min(min(lNW, lNE), min(lSW, lSE)));
            float lMax = max(lM, max(max(lNW, lNE), max(lSW, lSE)));
            if (lMax - lMin < max(CONTRAST_MIN, lMax * 0.125)) {
                pixel = vec4(m, 1);
                return;
            }
            // The edge runs across the steepest change of brightness.
            vec2 dir = vec2(-((lNW + lNE) - (lSW + lSE)), (lNW + lSW) - (lNE + lSE));
            float reduce = max((lNW + lNE + lSW + lSE) * 0.25 * REDUCE_MUL, REDUCE_MIN);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, -SPAN_MAX, SPAN_MAX) * uTexel;
            vec3 near = 0.5 * (texture(uScene, vUv + dir * (1.0 / 3.0 - 0.5)).rgb
                             + texture(uScene, vUv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 far = near * 0.5 + 0.25 * (texture(uScene, vUv - dir * 0.5).rgb + texture(uScene, vUv + dir * 0.5).rgb);
            float lFar = luma(far);
            // A reach that crossed another edge brings in a colour from past it: keep to the near blend.
            pixel = vec4(lFar < lMin || lFar > lMax ? near : far, 1);
        }
        """;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly int texel;
    readonly uint emptyVertices;

    public EdgeSmoothing(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "edge smoothing", Vertex, Fragment);
        texel = program.Uniform("uTexel");
        program.Use();
        gl.Uniform1(program.Uniform("uScene"), 0);
        // The core profile draws only with a vertex array bound, even one that holds nothing.
        emptyVertices = gl.GenVertexArray();
    }

    /// <summary>Draws the smoothed picture of the texture into the bound frame buffer, over all of it.</summary>
    public void Draw(uint texture, int width, int height)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(false);
        program.Use();
        gl.Uniform2(texel, 1f / width, 1f / height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindVertexArray(emptyVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.DepthMask(true);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(emptyVertices);
    }
}
