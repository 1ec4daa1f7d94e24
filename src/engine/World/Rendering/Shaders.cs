/*
 * Holds the GLSL sources of the world's drawing steps, without a version line, which
 * ShaderProgram.Compile puts in front. Vertex shaders that read a mesh begin with Inputs, and the
 * solid and water shaders begin with Lighting, whose develop takes the root of the squared light
 * at the end. Stages are joined by variable name, so an out in a vertex shader and its matching in
 * must change together.
 */
namespace LanternPost.Engine.World.Rendering;

/// <summary>The world's shaders. Light adds up in squared colours, which are nearly linear; translucent output is premultiplied.</summary>
internal static class Shaders
{
    /// <summary>How many lamps can shine on one patch of a mesh; the same number stands in <see cref="Lighting"/>.</summary>
    public const int LampsPerPatch = 12;

    private const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec2 detail;
        uniform mat4 localToWorld, worldToClip;

        """;

    /// <summary>
    /// moonlit averages two compared reads, .55 of a texel to either side on the diagonal, which
    /// softens the shadow's edge. In lamplight, the w of a lamp's place scales squared distance so
    /// that share is 1 where the light ends: before turning, the factor is 1 / .2 = 5 at share 0,
    /// .25 / 1.45 = .17 at .5 and nothing at 1. The 1e-4 keeps inversesqrt finite at the lamp
    /// itself. develop compresses bright light, so 1 becomes about .88, then blends in haze towards
    /// low z.
    /// </summary>
    private const string Lighting = """
        uniform mat4 worldToShadow;
        uniform sampler2DShadow shadowMap;
        uniform vec3 moonDirection, extentMin, extentSize;
        uniform vec4 moonlight, skylight, haze;
        uniform int lampCount;
        uniform vec4 lampPlaces[12], lampColors[12];

        float moonlit(vec3 world) {
            vec3 at = (worldToShadow * vec4(world, 1)).xyz * .5 + .5;
            vec2 reach = vec2(.55) / vec2(textureSize(shadowMap, 0));
            return .5 * (textureLod(shadowMap, at + vec3(reach, 0), 0) + textureLod(shadowMap, at - vec3(reach, 0), 0));
        }

        vec3 lamplight(vec3 world, vec3 facing) {
            vec3 sum = vec3(0);
            for (int i = 0; i < lampCount; i++) {
                vec3 toLamp = lampPlaces[i].xyz - world;
                float squared = dot(toLamp, toLamp) + 1e-4;
                float share = squared * lampPlaces[i].w;
                float fade = max(1 - share, 0);
                float turned = max(dot(facing, toLamp) * inversesqrt(squared) * .8 + .2, 0);
                sum += lampColors[i].rgb * (fade * fade * turned / (.2 + 2.5 * share));
            }
            return sum;
        }

        vec3 develop(vec3 light, vec3 world) {
            float far = clamp(1 - (world.z - extentMin.z) / extentSize.z, 0, 1);
            return mix(sqrt(light / (1 + .3 * light)), haze.rgb, haze.a * far * far);
        }

        """;

    public const string MeshVertex = Inputs + """
        out vec3 world, facing;
        out vec4 paint;
        out vec2 extra;
        void main() {
            world = (localToWorld * vec4(position, 1)).xyz;
            facing = mat3(localToWorld) * normal;
            paint = color;
            extra = detail;
            gl_Position = worldToClip * vec4(world, 1);
        }
        """;

    /// <summary>
    /// Paint's alpha is not opacity here but dims the light: down to nothing for the sky, from 2 to
    /// 1.1 for the moon and to half for lamps. Paint is clamped because multisampled edges can
    /// interpolate beyond a triangle's corners. The shadow is read .035 out along the normal so
    /// that a surface does not shade itself. extra.y times glow brings back the plain colour, past
    /// light and haze.
    /// </summary>
    public const string SolidFragment = Lighting + """
        in vec3 world, facing;
        in vec4 paint;
        in vec2 extra;
        uniform float glow;
        out vec4 result;
        void main() {
            vec3 n = normalize(facing);
            vec4 own = clamp(paint, 0, 1);
            vec3 surface = mix(own.rgb * own.rgb, vec3(.02, .035, .06), extra.x);
            float moon = max(dot(n, moonDirection), 0) * moonlit(world + n * .035);
            vec3 light = skylight.rgb * skylight.rgb * (own.a * (.8 + .25 * n.y + .2 * n.z))
                + moonlight.rgb * moonlight.rgb * (moon * 2 * (.55 + .45 * own.a))
                + lamplight(world, n) * (.5 + .5 * own.a);
            result = vec4(mix(develop(surface * light, world), own.rgb, extra.y * glow), 1);
        }
        """;

    /// <summary>
    /// Depth is measured up from the height in extra.x, and cover falls to 0 over the last .008,
    /// which avoids a hard line at the shore. top is 1 where the normal's y is at least .5; the
    /// sides get a flat .88 and no glints. A glint starts where wave passes .78 - .4 * track *
    /// track, so at .38 where track is 1 and at .78 where it is 0.
    /// </summary>
    public const string WaterFragment = Lighting + """
        in vec3 world, facing;
        in vec4 paint;
        in vec2 extra;
        out vec4 result;

        float ripple(vec2 at) {
            float row = at.y * 9 + .35 * sin(at.x * 2.3 + at.y * 3.1);
            float seed = fract(sin(floor(row) * 12.9898) * 437.585);
            float along = sin(at.x * (2.2 + 3 * seed) + seed * 40) * .5 + .5;
            return along * along - abs(fract(row) - .5) * 2.2;
        }

        void main() {
            float depth = max(world.y - extra.x, 0);
            float top = step(.5, facing.y);
            float wave = ripple(world.xz);
            float moon = moonlit(world + vec3(0, .02, 0));
            vec3 body = paint.rgb * paint.rgb * mix(1.5, .5, smoothstep(0, .6, depth)) * (.6 + .4 * top);
            vec3 light = body * (skylight.rgb * skylight.rgb + moonlight.rgb * moonlight.rgb * moon * 1.1);

            float track = .5 + .5 * sin(world.x * .55 + world.z * .35 + 2.2);
            float glint = smoothstep(0, .14, wave - .78 + .4 * track * track) * top;
            float shore = (1 - smoothstep(.012, .035, depth)) * top;
            light += moonlight.rgb * moonlight.rgb * (.3 + .7 * moon) * (glint * (.1 + .3 * track) + shore * .3);
            light += lamplight(world, vec3(0, 1, 0)) * (.03 + .3 * smoothstep(-.1, .2, wave)) * top;

            float cover = max(mix(.5, .94, smoothstep(0, .4, depth)), glint * .8) * smoothstep(0, .008, depth);
            result = vec4(develop(light, world), 1) * mix(.88 * step(extra.x, world.y), cover, top);
        }
        """;

    public const string VeilFragment = """
        in vec4 paint;
        uniform float opacity;
        out vec4 result;
        void main() { result = vec4(paint.rgb, 1) * (clamp(paint.a, 0, 1) * opacity); }
        """;

    /// <summary>
    /// The picture must already be premultiplied, because its own alpha is not multiplied into its
    /// colour here. The bias of -.5 favours a sharper mipmap level.
    /// </summary>
    public const string DecalFragment = """
        in vec4 paint;
        in vec2 extra;
        uniform sampler2D picture;
        uniform float opacity;
        out vec4 result;
        void main() { result = texture(picture, extra, -.5) * vec4(paint.rgb, 1) * (paint.a * opacity); }
        """;

    public const string ShadowVertex = Inputs + "void main() { gl_Position = worldToClip * localToWorld * vec4(position, 1); }";

    public const string ShadowFragment = "void main() { }";

    /// <summary>
    /// The corners come from the vertex number alone: 0 to 3 give (-1, -1), (1, -1), (-1, 1) and
    /// (1, 1), the order of a triangle strip. Turning the offset by the camera's rotation keeps the
    /// square facing the viewer.
    /// </summary>
    public const string HaloVertex = """
        uniform mat4 worldToClip, cameraToWorld;
        uniform vec3 center;
        uniform float radius;
        out vec2 offset;
        void main() {
            offset = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2 - 1;
            gl_Position = worldToClip * vec4(center + mat3(cameraToWorld) * vec3(offset * radius, 0), 1);
        }
        """;

    /// <summary>
    /// Alpha 0 makes premultiplied blending add the light without covering what lies behind. The
    /// fade is 0 from share 1 on, so the square's corners stay invisible.
    /// </summary>
    public const string HaloFragment = """
        in vec2 offset;
        uniform vec4 tint;
        out vec4 result;
        void main() {
            float share = dot(offset, offset);
            float fade = max(1 - share, 0);
            result = vec4(tint.rgb * (tint.a * .5 * fade * fade / (1 + 14 * share)), 0);
        }
        """;

    /// <summary>
    /// position runs from 0 to 1 across the output and detail says where in the picture to read, so
    /// the mesh alone carries the distortion.
    /// </summary>
    public const string LensVertex = Inputs + """
        out vec2 place, source;
        void main() {
            place = position.xy;
            source = detail;
            gl_Position = vec4(place * 2 - 1, 0, 1);
        }
        """;

    // Steepening the blend between neighbouring pixels wins back the sharpness that resampling loses, with a single read.
    public const string LensFragment = """
        in vec2 place, source;
        uniform sampler2D picture;
        uniform vec2 size;
        uniform vec4 background;
        uniform float vignette, grain;
        out vec4 result;
        void main() {
            vec2 pixel = source * size - .5, part = fract(pixel);
            vec3 seen = textureLod(picture, (floor(pixel) + mix(part, part * part * (3 - 2 * part), .8) + .5) / size, 0).rgb;
            vec3 noise = fract(gl_FragCoord.xyx * .1031);
            noise += dot(noise, noise.yzx + 33.33);
            seen *= 1 + (fract((noise.x + noise.y) * noise.z) - .5) * 2 * grain;
            vec2 inside = smoothstep(0, vignette + 1e-5, min(place, 1 - place) * size / size.y);
            result = vec4(mix(background.rgb, seen, inside.x * inside.y), 1);
        }
        """;
}
