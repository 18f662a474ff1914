/*
 * Builds the GLSL text of the renderer's stages by joining strings: the version line, then an
 * optional define, shared declarations and a main. SurfaceVertex feeds the surface fragments,
 * which take its vWorld, vNormal, vColor and vUv through SurfaceInputs, while particles and lines
 * have vertex and fragment pairs of their own. GL matches these variables by name and type at link
 * time, so a change to an output must be made in both stages. Particle corners run from -1 to 1
 * and are scaled by half the size; a stretched particle's length is its size plus speed times
 * uStretchScale, so 0.5 + 2 * 0.1 gives 0.7.
 */
namespace Tamber.Desktop.Graphics;

/// <summary>
/// The GLSL of the 3D renderer. Matrices arrive as System.Numerics lays them out (row vectors), which GLSL reads as
/// their transposes, so <c>m * v</c> in a shader is <c>v × m</c> on the CPU side.
/// </summary>
static class ShaderSources
{
    /// <summary>
    /// Limits how many shapes blend at once, not how many a mesh may have, because uShapes maps
    /// each active slot to a shape's index in the delta texture. With uShapeCount 2 and uShapes
    /// starting 7, 3, the vertex loop reads only slots 0 and 1 and fetches the deltas of shapes 7
    /// and 3. The same 16 is written by hand as MAX_SHAPES in SurfaceVertexBody, so both must
    /// change together, just as DELTA_WIDTH must equal DeltaTextureWidth. A uShapeCount above 16
    /// would index past the end of both uniform arrays.
    /// </summary>
    public const int MaxActiveShapes = 16;

    /// <summary>Texels a row of the blend-shape delta texture.</summary>
    public const int DeltaTextureWidth = 2048;

    /// <summary>
    /// GLSL wants the version directive ahead of everything but white space and comments, so each
    /// complete source starts with this and any define goes straight after it. The trailing newline
    /// is needed because a directive ends with its line: without it the next define, or the first
    /// declaration, would run into the version text and the shader would not compile. DEFORMED and
    /// ROAST must likewise come before the body that tests them, or their branches are left out
    /// without an error.
    /// </summary>
    const string Version = "#version 330 core\n";

    /// <summary>
    /// Every mesh surface: blend shapes, then bones, then an optional push along the normal for outlines. Rigid
    /// meshes get a build without the first two, since without a graphics card the vertex work sets the frame time.
    /// </summary>
    public static string SurfaceVertex(bool deformed) =>
        Version + (deformed ? "#define DEFORMED\n" : "") + SurfaceVertexBody;

    /// <summary>
    /// Deltas lie end to end, one block of uVertexCount texels for a shape's positions, then one
    /// for its normals. With 1000 vertices, shape 3, part 1 and vertex 5, i is 7005, which is texel
    /// 861 of row 3. A bone takes four texels of row uBoneRow, so bone 5 reads 20 to 23; a negative
    /// row selects uModel instead. Bone weights are used as given and must sum to 1 to keep w at 1.
    /// The last block is the else branch when DEFORMED is set and a plain block otherwise.
    /// Normalizing before the push keeps uInflate in world units.
    /// </summary>
    const string SurfaceVertexBody = """
        #define MAX_SHAPES 16
        #define DELTA_WIDTH 2048
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in vec4 aBones;
        layout(location = 5) in vec4 aWeights;
        uniform mat4 uModel, uNormalMatrix, uViewProjection;
        uniform float uInflate;
        out vec3 vWorld, vNormal;
        out vec4 vColor;
        out vec2 vUv;
        #ifdef DEFORMED
        uniform int uBoneRow;
        uniform sampler2D uBones;
        uniform int uShapeCount, uVertexCount;
        uniform int uShapes[MAX_SHAPES];
        uniform float uShapeWeights[MAX_SHAPES];
        uniform sampler2D uDeltas;

        vec3 delta(int shape, int part) {
            int i = (shape * 2 + part) * uVertexCount + gl_VertexID;
            return texelFetch(uDeltas, ivec2(i % DELTA_WIDTH, i / DELTA_WIDTH), 0).xyz;
        }

        mat4 bone(float index) {
            int x = int(index) * 4;
            return mat4(texelFetch(uBones, ivec2(x, uBoneRow), 0), texelFetch(uBones, ivec2(x + 1, uBoneRow), 0),
                        texelFetch(uBones, ivec2(x + 2, uBoneRow), 0), texelFetch(uBones, ivec2(x + 3, uBoneRow), 0));
        }
        #endif

        void main() {
            vec3 p = aPosition, n = aNormal;
            vec4 world;
            vec3 normal;
        #ifdef DEFORMED
            for (int i = 0; i < uShapeCount; i++) {
                p += delta(uShapes[i], 0) * uShapeWeights[i];
                n += delta(uShapes[i], 1) * uShapeWeights[i];
            }
            if (uBoneRow >= 0) {
                // Bone matrices already carry the bind pose and the bone's world placement.
                mat4 skin = bone(aBones.x) * aWeights.x + bone(aBones.y) * aWeights.y
                          + bone(aBones.z) * aWeights.z + bone(aBones.w) * aWeights.w;
                world = skin * vec4(p, 1);
                normal = mat3(skin) * n;
            } else
        #endif
            {
                world = uModel * vec4(p, 1);
                normal = mat3(uNormalMatrix) * n;
            }
            normal = normalize(normal);
            world.xyz += normal * uInflate;
            vWorld = world.xyz;
            vNormal = normal;
            vColor = aColor;
            vUv = aUv;
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Two alphas leave albedo and must not be confused: the out parameter is opacity, made of the
    /// tint and main texture alphas, while the returned w starts as the vertex alpha and serves as
    /// gloss. The second texture's alpha is only its blend factor, so an overlay leaves opacity
    /// alone. uSlide comes last and so colours the overlay too. At 0.5 a white surface becomes
    /// (0.95, 0.8, 0.635) with ROAST and (0.57, 0.55, 0.55) without. The text declares inputs,
    /// pixel and uniforms but no main, so each user appends one; uniforms that main leaves unused
    /// cost nothing.
    /// </summary>
    const string SurfaceInputs = """
        in vec3 vWorld, vNormal;
        in vec4 vColor;
        in vec2 vUv;
        out vec4 pixel;
        uniform vec4 uTint;
        uniform vec3 uEye;
        uniform bool uHasMainTex, uHasSecondTex;
        uniform sampler2D uMainTex, uSecondTex;
        uniform float uSlide;
        const vec3 charcoal = vec3(0.14, 0.10, 0.10);

        // The surface's own colour: vertex colour, tint, texture, face overlay and burn. Alpha is the gloss.
        vec4 albedo(out float alpha) {
            vec4 c = vColor;
            c.rgb *= uTint.rgb;
            alpha = uTint.a;
            if (uHasMainTex) {
                vec4 t = texture(uMainTex, vUv);
                c.rgb *= t.rgb;
                alpha *= t.a;
            }
            if (uHasSecondTex) {
                vec4 t = texture(uSecondTex, vUv);
                c.rgb = mix(c.rgb, t.rgb, t.a);
            }
        #ifdef ROAST
            // Roasting browns a surface towards gold and glazes it a little, where a burn chars it.
            float roast = clamp(uSlide, 0.0, 1.0);
            c.rgb = mix(c.rgb, c.rgb * vec3(0.9, 0.6, 0.27), roast);
            c.a = mix(c.a, 0.9, roast);
        #else
            c.rgb = mix(c.rgb, charcoal, clamp(uSlide, 0.0, 1.0));
        #endif
            return c;
        }

        """;

    /// <summary>Warm key, violet shade, rim, gloss spot and haze.</summary>
    public const string ToonFragment = Version + SurfaceInputs + ToonLighting;

    /// <summary>The toon surface, whose "_Slide" roasts it golden instead of charring it.</summary>
    public const string RoastFragment = Version + "#define ROAST\n" + SurfaceInputs + ToonLighting;

    /// <summary>
    /// Must follow SurfaceInputs, which supplies albedo, pixel and the inputs. The normal is
    /// normalized again because interpolation shortens it, and flipped on back faces so both sides
    /// are lit. uKeyDirection points towards the light: a dot of 0.2 lies midway between -0.15 and
    /// 0.55 and gives an even mix of shade and key. The rim starts once n·v drops below 0.38 and
    /// fades as the normal turns straight up or down. Haze is measured along uHazeDirection, not
    /// from the eye, needs uHazeStart below uHazeEnd, and is mixed last so that it also covers rim
    /// and gloss.
    /// </summary>
    const string ToonLighting = """
        uniform vec3 uKeyDirection, uKey, uShade, uRim, uAmbient, uHaze, uHazeDirection;
        uniform float uGloss, uHazeStart, uHazeEnd, uHazeAmount;
        void main() {
            float alpha;
            vec4 base = albedo(alpha);
            vec3 n = normalize(vNormal), v = normalize(uEye - vWorld), l = normalize(uKeyDirection);
            if (!gl_FrontFacing) n = -n;
            float key = smoothstep(-0.15, 0.55, dot(n, l));
            float rim = smoothstep(0.62, 0.9, 1.0 - max(dot(n, v), 0.0)) * (1.0 - abs(n.y));
            vec3 c = base.rgb * (mix(uShade, uKey, key) + uAmbient) + rim * uRim;
            c += base.a * uGloss * smoothstep(0.955, 0.985, dot(n, normalize(l + v)));
            float haze = uHazeAmount * smoothstep(uHazeStart, uHazeEnd, dot(vWorld, uHazeDirection));
            pixel = vec4(mix(c, uHaze, haze), alpha);
        }
        """;

    /// <summary>
    /// Writes the albedo colour as it is, without key, rim, gloss or haze, so the result does not
    /// depend on the normal or the eye. The tint, both textures and uSlide still act, and since
    /// ROAST is not defined here uSlide chars the surface. Opacity comes from the out parameter;
    /// the gloss in base.a is dropped, so a vertex colour's alpha does not make the surface
    /// transparent.
    /// </summary>
    public const string UnlitFragment =
        Version
        + SurfaceInputs
        + """
            void main() {
                float alpha;
                vec4 base = albedo(alpha);
                pixel = vec4(base.rgb, alpha);
            }
            """;

    /// <summary>Ink: the surface's own colour, darkened, on the inflated back faces.</summary>
    public const string OutlineFragment =
        Version
        + SurfaceInputs
        + """
            uniform vec3 uInk;
            void main() {
                float alpha;
                vec4 base = albedo(alpha);
                pixel = vec4(base.rgb * uInk, 1);
            }
            """;

    /// <summary>Clear glass: nearly invisible face on, bright at grazing angles, with a streak of sky along the top.</summary>
    public const string GlassFragment =
        Version
        + SurfaceInputs
        + """
            void main() {
                vec3 n = normalize(vNormal), v = normalize(uEye - vWorld);
                if (!gl_FrontFacing) n = -n;
                float edge = pow(1.0 - abs(dot(n, v)), 2.0);
                float streak = smoothstep(0.1, 0.04, abs(n.y - 0.72));
                vec3 c = mix(uTint.rgb, vec3(1), max(edge, streak));
                pixel = vec4(c, clamp(0.16 + 0.7 * edge + 0.55 * streak, 0.0, 1.0) * uTint.a * (gl_FrontFacing ? 1.0 : 0.6));
            }
            """;

    /// <summary>A soft shadow disc over the mesh's uv square, darkest in the middle.</summary>
    public const string BlobFragment =
        Version
        + SurfaceInputs
        + """
            void main() {
                float r = length(vUv - 0.5) * 2.0;
                float a = 1.0 - smoothstep(0.3, 1.0, r);
                pixel = vec4(uTint.rgb, uTint.a * a * a);
            }
            """;

    /// <summary>One instanced quad a particle, turned to the camera or stretched along its velocity.</summary>
    public const string ParticleVertex =
        Version
        + """
            layout(location = 0) in vec2 aCorner;
            layout(location = 1) in vec3 iPosition;
            layout(location = 2) in vec3 iVelocity;
            layout(location = 3) in vec2 iSizeRotation;
            layout(location = 4) in vec4 iColor;
            uniform mat4 uViewProjection;
            uniform vec3 uRight, uUp, uForward;
            uniform bool uStretch;
            uniform float uStretchScale;
            out vec2 vCorner;
            out vec4 vColor;
            void main() {
                float size = iSizeRotation.x;
                vec3 right, up;
                vec2 c = aCorner;
                vec3 along = iVelocity - uForward * dot(iVelocity, uForward);
                float speed = length(along);
                if (uStretch && speed > 1e-4) {
                    up = along / speed;
                    right = normalize(cross(uForward, up));
                    c.y *= 1.0 + speed * uStretchScale / max(size, 1e-4);
                } else {
                    float a = radians(iSizeRotation.y), s = sin(a), k = cos(a);
                    right = uRight * k + uUp * s;
                    up = uUp * k - uRight * s;
                }
                vec3 world = iPosition + (right * c.x + up * c.y) * size * 0.5;
                vCorner = aCorner;
                vColor = iColor;
                gl_Position = uViewProjection * vec4(world, 1);
            }
            """;

    /// <summary>The eight particle shapes as distance fields over the quad, from −1 to 1 each way.</summary>
    public const string ParticleFragment =
        Version
        + """
            in vec2 vCorner;
            in vec4 vColor;
            out vec4 pixel;
            uniform int uShape;

            float star(vec2 p, float r, float inner) {
                // Five points: fold the plane into one tenth and measure to the edge between a point and a notch.
                const float k = 6.2831853 / 5.0;
                float a = atan(p.x, p.y);
                a = mod(a + k * 0.5, k) - k * 0.5;
                vec2 q = length(p) * vec2(abs(sin(a)), cos(a));
                vec2 tip = vec2(0, r), notch = inner * vec2(sin(k * 0.5), cos(k * 0.5));
                vec2 e = notch - tip, w = q - tip;
                vec2 d = w - e * clamp(dot(w, e) / dot(e, e), 0.0, 1.0);
                return length(d) * sign(e.x * w.y - e.y * w.x);
            }

            float heart(vec2 p) {
                // Point at the bottom, lobes at the top, scaled to fill the quad.
                const float scale = 0.62;
                p = vec2(abs(p.x), p.y + 0.9) * scale;
                if (p.y + p.x > 1.0) return (length(p - vec2(0.25, 0.75)) - 0.3536) / scale;
                vec2 a = p - vec2(0, 1), b = p - 0.5 * max(p.x + p.y, 0.0);
                return sqrt(min(dot(a, a), dot(b, b))) * sign(p.x - p.y) / scale;
            }

            float drop(vec2 p) {
                // A round belly below and a small round point above, joined by the lines that touch both.
                const float r1 = 0.55, r2 = 0.04, h = 1.3;
                p = vec2(abs(p.x), p.y + 0.4);
                float b = (r1 - r2) / h, a = sqrt(1.0 - b * b);
                float k = dot(p, vec2(-b, a));
                if (k < 0.0) return length(p) - r1;
                if (k > a * h) return length(p - vec2(0, h)) - r2;
                return dot(p, vec2(a, b)) - r1;
            }

            void main() {
                vec2 p = vCorner;
                float r = length(p);
                float aa = fwidth(r) * 1.2;
                float alpha;
                float shade = 1.0;
                if (uShape == 0) {
                    alpha = pow(clamp(1.0 - r, 0.0, 1.0), 1.6);
                } else if (uShape == 1) {
                    float d = min(min(length(p - vec2(-0.32, -0.12)) - 0.48, length(p - vec2(0.34, -0.1)) - 0.44),
                                  length(p - vec2(0.02, 0.26)) - 0.56);
                    alpha = 1.0 - smoothstep(-0.18, 0.02, d);
                    shade = mix(0.82, 1.06, clamp(p.y * 0.6 + 0.55 - d, 0.0, 1.0));
                } else if (uShape == 2) {
                    float d = star(p * 1.05, 0.95, 0.42);
                    alpha = 1.0 - smoothstep(-aa, aa, d);
                    shade = mix(1.0, 0.78, smoothstep(-0.12, 0.0, d));
                } else if (uShape == 3) {
                    float core = pow(clamp(1.0 - (abs(p.x) * 2.4 + abs(p.y)), 0.0, 1.0), 1.5);
                    alpha = max(core, 0.35 * pow(clamp(1.0 - r, 0.0, 1.0), 2.0));
                    shade = 1.0 + core * 0.6;
                } else if (uShape == 4) {
                    float d = abs(r - 0.72) - 0.16;
                    alpha = 1.0 - smoothstep(-aa, aa, d);
                } else if (uShape == 5) {
                    float d = heart(p * 1.05);
                    alpha = 1.0 - smoothstep(-aa, aa, d);
                    shade = mix(1.0, 0.8, smoothstep(-0.12, 0.0, d)) + 0.25 * smoothstep(0.16, 0.0, length(p - vec2(-0.35, 0.35)));
                } else if (uShape == 6) {
                    float d = drop(p);
                    alpha = 1.0 - smoothstep(-aa, aa, d);
                    shade = mix(1.0, 0.8, smoothstep(-0.12, 0.0, d)) + 0.3 * smoothstep(0.14, 0.0, length(p - vec2(-0.2, -0.15)));
                } else {
                    vec2 q = abs(p) - vec2(0.62);
                    float d = length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - 0.2;
                    alpha = 1.0 - smoothstep(-aa, aa, d);
                }
                pixel = vec4(vColor.rgb * shade, vColor.a * alpha);
                if (pixel.a < 0.004) discard;
            }
            """;

    /// <summary>Lines: flat colour strips built on the CPU.</summary>
    public const string LineVertex =
        Version
        + """
            layout(location = 0) in vec3 aPosition;
            layout(location = 1) in vec4 aColor;
            uniform mat4 uViewProjection;
            out vec4 vColor;
            void main() {
                vColor = aColor;
                gl_Position = uViewProjection * vec4(aPosition, 1);
            }
            """;

    /// <summary>
    /// Pairs with LineVertex, whose vColor it receives interpolated between the vertices, so a
    /// strip is one flat colour only where its vertices agree. LineVertex applies just
    /// uViewProjection, which means positions must already be in world space, with the strip's
    /// width built into them. No tint, texture or haze is applied, and the vertex alpha is written
    /// through unchanged for blending to use.
    /// </summary>
    public const string LineFragment =
        Version
        + """
            in vec4 vColor;
            out vec4 pixel;
            void main() { pixel = vColor; }
            """;
}
