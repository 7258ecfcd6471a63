/*
 * Supplies the GLSL text that Shader compiles, without the version line, which Shader.Attach puts
 * in front. ToonRenderer pairs ToonVertex with ToonFragment for bodies, InkVertex with InkFragment
 * for their hulls, and ScreenVertex with the mask, soften and laying fragments for passes over the
 * whole picture. Alpha carries a message between passes: with inkLater set, ToonFragment writes
 * 0.9 times the fog, and SoftenFragment takes anything under 0.95 for a body to outline and
 * divides by 0.9 to get the fog back, so those numbers must change together. Uniforms are matched
 * by spelling with the strings given to Shader.Set.
 */
namespace Hearthline.Desktop;

/// <summary>The shaders of what moves. Work is done per vertex where it can be, for the software renderer's sake.</summary>
internal static class Shaders
{
    /// <summary>
    /// The three rows form a 3 by 4 matrix, so a world position is three dot products. Normals use
    /// cross products of the rows, which keeps them square to the surface under uneven scaling;
    /// look.w sets their sign, since mirroring flips them, and 1e-20 prevents a division by zero. A
    /// vertex with traits.y of 1 moves out along its normal by inkWidth, narrowed on small models:
    /// a second column of length 0.2 halves it, 0.4 or more leaves it whole. With look.z at -1,
    /// paint.a turns negative and fog 0; ToonFragment then writes alpha 0, so blending only adds
    /// light.
    /// </summary>
    public const string ToonVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec3 traits;
        layout(location = 4) in vec4 rowX;
        layout(location = 5) in vec4 rowY;
        layout(location = 6) in vec4 rowZ;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec4 look; // flash, unlit, cover (-1 adds light), handedness
        uniform mat4 viewProjection;
        uniform vec4 eye; // a position, or with w = 0 a direction
        uniform vec3 sunDirection;
        uniform float inkWidth;
        uniform float time;
        uniform vec4 fogColour;
        uniform vec2 fogRange;
        #ifdef INK
        flat out vec4 ink;
        vec4 paint, terms;
        #else
        out vec4 paint; // a negative alpha adds light
        out vec4 terms; // facing the sun, facing away from the eye, glow, fog
        #endif
        #ifdef SCENERY
        out vec3 place;
        out vec3 facing;
        #endif

        void main() {
            vec4 local = vec4(position, 1.0);
            vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
            vec3 turned = vec3(
                dot(cross(rowY.xyz, rowZ.xyz), normal),
                dot(cross(rowZ.xyz, rowX.xyz), normal),
                dot(cross(rowX.xyz, rowY.xyz), normal));
            vec3 n = turned * (look.w * inversesqrt(max(dot(turned, turned), 1e-20)));
            float hull = traits.y;

            // A model that shrinks away takes its outline with it.
            float size = min(1.0, 2.5 * length(vec3(rowX.y, rowY.y, rowZ.y)));
            world += n * (hull * inkWidth * size * length(normal));
            float gust = abs(fract(time * 0.27 + world.x * 0.11 + world.z * 0.07) * 2.0 - 1.0);
            world.xz += vec2(1.0, 0.4) * traits.z * (smoothstep(0.0, 1.0, gust) * 2.0 - 1.0);
            gl_Position = viewProjection * vec4(world, 1.0);

            float flash = look.x * (1.0 - hull);
            float glow = max(min(traits.x, 1.0), max(flash, look.y));
            float edge = 1.0 - dot(n, normalize(eye.xyz - world * eye.w));
            float fog = fogColour.a * smoothstep(fogRange.x, fogRange.y, world.z);
            paint = vec4(mix(colour.rgb * tint.rgb, vec3(1.0), flash), colour.a * tint.a * look.z);
            terms = vec4(dot(n, sunDirection), edge, max(glow, hull), fog * (1.0 - 0.6 * glow) * max(look.z, 0.0));
            #ifdef INK
            ink = vec4(mix(paint.rgb, fogColour.rgb, fog), 1.0);
            #endif
            #ifdef SCENERY
            place = world;
            facing = n;
            #endif
        }
        """;

    /// <summary>What the fragment shaders of figures and of scenery share.</summary>
    public const string ToonLight = """
        uniform vec4 sun;
        uniform vec4 shade;
        uniform vec4 rim;
        uniform vec4 fogColour;
        in vec4 paint;
        in vec4 terms;
        out vec4 result;

        float above(float edge, float value) {
            return clamp((value - edge) * 16.0 + 0.5, 0.0, 1.0);
        }

        float sunlit() {
            return 0.6 * above(0.1, terms.x) + 0.4 * above(0.52, terms.x);
        }

        """;

    /// <summary>
    /// A solid body whose outline is drawn later marks its pixels with an alpha under 0.95, which also tells
    /// how deep in the fog it stands.
    /// </summary>
    public const string ToonFragment =
        ToonLight
        + """
            uniform bool inkLater;

            void main() {
                vec3 colour = paint.rgb * mix(shade.rgb, sun.rgb, sunlit()) + rim.rgb * above(0.66, terms.y);
                colour = mix(mix(colour, paint.rgb, terms.z), fogColour.rgb, terms.w);
                result = vec4(colour * abs(paint.a), inkLater ? 0.9 * terms.w : max(paint.a, 0.0));
            }
            """;

    /// <summary>
    /// The define has to stand after the version line that Shader.Attach adds and before the #ifdef
    /// tests in ToonVertex. Hulls thus run the same main as bodies, so a change to placing or
    /// swaying reaches both and the outline stays with its body. The sway repeats about every 3.7
    /// units of time (1 / 0.27), and a traits.z of 0.1 moves a vertex up to 0.1 either way in x and
    /// 0.04 in z. With INK set, paint and terms are plain globals and only ink leaves the shader,
    /// its fog already mixed in.
    /// </summary>
    public const string InkVertex = "#define INK\n" + ToonVertex;

    /// <summary>
    /// No light is worked out here, as InkVertex has settled the colour. Being flat, it comes from
    /// one vertex of the triangle instead of a blend of three, and the word must stand on both
    /// sides of the pair. The alpha of 1.0 from InkVertex matters: it is above 0.95, so
    /// SoftenFragment does not take a drawn outline for a body that still needs one.
    /// </summary>
    public const string InkFragment = """
        flat in vec4 ink;
        out vec4 result;

        void main() {
            result = ink;
        }
        """;

    /// <summary>
    /// There is no model matrix: positions must already be in the world, with any turning or
    /// scaling of the quad done before they are loaded. Locations 1 and 2 hold uv and colour here
    /// but normal and colour in ToonVertex, so a vertex layout made for one does not suit the
    /// other. Colour is blended between corners, so corners that differ give a gradient.
    /// </summary>
    public const string QuadVertex = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 colour;
        uniform mat4 viewProjection;
        out vec2 at;
        out vec4 paint;

        void main() {
            gl_Position = viewProjection * vec4(position, 1.0);
            at = uv;
            paint = colour;
        }
        """;

    /// <summary>
    /// Multiplies all four channels. Under the blending that ToonRenderer.ResetState sets (One,
    /// OneMinusSrcAlpha) the rgb is added as it stands, so picture and paint need rgb already
    /// multiplied by alpha. Over a white texel, paint (0.5, 0, 0, 0.5) lays half-strength red on
    /// half of what was there, while (0.5, 0, 0, 0) adds the same red and dims nothing. A sampler
    /// that is never set reads texture unit 0.
    /// </summary>
    public const string QuadFragment = """
        uniform sampler2D picture;
        in vec2 at;
        in vec4 paint;
        out vec4 result;

        void main() {
            result = texture(picture, at) * paint;
        }
        """;

    /// <summary>One triangle that covers the picture, from no vertex data.</summary>
    public const string ScreenVertex = """
        void main() {
            gl_Position = vec4((gl_VertexID & 1) * 4 - 1, (gl_VertexID & 2) * 2 - 1, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Inks the pixels that lie just behind a body marked to be outlined, and softens the rest. Depths are turned into
    /// distances from the eye as the projection <c>z' = a + b / z</c> asks: <c>z = b / (2 depth - 1 - a)</c>.
    /// </summary>
    public const string SoftenFragment = """
        uniform sampler2D picture;
        uniform sampler2D depths;
        uniform vec2 projection; // a and b
        uniform vec3 ink;
        uniform vec4 fogColour;
        out vec4 result;

        ivec2 clamped(ivec2 at) {
            return clamp(at, ivec2(0), textureSize(picture, 0) - 1);
        }

        vec4 near(ivec2 at, int x, int y) {
            return texelFetch(picture, clamped(at + ivec2(x, y)), 0);
        }

        float distanceAt(ivec2 at, int x, int y) {
            return projection.y / (2.0 * texelFetch(depths, clamped(at + ivec2(x, y)), 0).r - 1.0 - projection.x);
        }

        vec3 inkFor(vec4 marked) {
            return mix(ink * 0.72 + marked.rgb * 0.12, fogColour.rgb, marked.a / 0.9);
        }

        // A marked pixel well in front of this one puts this one in its outline, wholly if it is beside this one and
        // partly if only at a corner. The nearest such pixel gives the ink its colour.
        void inFront(vec4 pixel, float distance, float weight, float behind, inout float nearest, inout vec4 front,
                inout float cover) {
            if (pixel.a < 0.95 && distance < behind) {
                cover = max(cover, weight);
                if (distance < nearest) {
                    nearest = distance;
                    front = pixel;
                }
            }
        }

        // Blurs along the edge through this pixel, as two filtered reads half a pixel either side of it would, but
        // from the nine pixels round it: a software renderer reads those far faster than it filters.
        vec4 softened(vec4 m, vec4 l, vec4 r, vec4 down, vec4 up, vec4 ld, vec4 rd, vec4 lu, vec4 ru) {
            // The brightness round each corner of this pixel: a is its lower left, d its upper right.
            float a = ld.g + down.g + l.g + m.g;
            float b = down.g + rd.g + m.g + r.g;
            float c = l.g + m.g + lu.g + up.g;
            float d = m.g + r.g + up.g + ru.g;
            vec2 along = 0.25 * vec2(a + b - c - d, b + d - a - c);
            along *= 0.55 / (max(abs(along.x), abs(along.y)) + 0.06);
            vec2 w = abs(along);
            vec4 corners = along.x * along.y >= 0.0 ? ld + ru : rd + lu;
            return m * ((1.0 - w.x) * (1.0 - w.y))
                + 0.5 * ((l + r) * (w.x * (1.0 - w.y)) + (down + up) * ((1.0 - w.x) * w.y) + corners * (w.x * w.y));
        }

        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            vec4 m = near(at, 0, 0), l = near(at, -1, 0), r = near(at, 1, 0), down = near(at, 0, -1), up = near(at, 0, 1);
            vec4 ld = near(at, -1, -1), rd = near(at, 1, -1), lu = near(at, -1, 1), ru = near(at, 1, 1);
            float here = distanceAt(at, 0, 0);
            float gap = 0.08 + 0.004 * here;
            float toL = distanceAt(at, -1, 0), toR = distanceAt(at, 1, 0);
            float toDown = distanceAt(at, 0, -1), toUp = distanceAt(at, 0, 1);

            float nearest = here - gap, cover = 0.0;
            vec4 front = m;
            inFront(l, toL, 1.0, here - gap, nearest, front, cover);
            inFront(r, toR, 1.0, here - gap, nearest, front, cover);
            inFront(down, toDown, 1.0, here - gap, nearest, front, cover);
            inFront(up, toUp, 1.0, here - gap, nearest, front, cover);
            inFront(ld, distanceAt(at, -1, -1), 0.6, here - gap, nearest, front, cover);
            inFront(rd, distanceAt(at, 1, -1), 0.6, here - gap, nearest, front, cover);
            inFront(lu, distanceAt(at, -1, 1), 0.6, here - gap, nearest, front, cover);
            inFront(ru, distanceAt(at, 1, 1), 0.6, here - gap, nearest, front, cover);
            // The line also reaches a little way inside the edge of the body itself.
            if (cover == 0.0 && m.a < 0.95 && max(max(toL, toR), max(toDown, toUp)) > here + gap)
                cover = 0.75;

            result = vec4(mix(softened(m, l, r, down, up, ld, rd, lu, ru).rgb, inkFor(front), cover), 1.0);
        }
        """;

    /// <summary>Lays a picture that was painted elsewhere over the target, depths and all, where it stands nearer.</summary>
    public const string LayingFragment = """
        uniform sampler2D picture;
        uniform sampler2D depths;
        out vec4 result;

        void main() {
            ivec2 at = ivec2(gl_FragCoord.xy);
            float depth = texelFetch(depths, at, 0).r;
            if (depth == 1.0)
                discard;
            gl_FragDepth = depth;
            result = texelFetch(picture, at, 0);
        }
        """;

    /// <summary>
    /// Takes a plain colour and multiplies it by its alpha here, unlike QuadFragment, which expects
    /// that done: (1, 0, 0, 0.5) becomes (0.5, 0, 0, 0.5). It needs blending switched on to let the
    /// picture through; black with an alpha of 0.6 leaves 40% of it, and an alpha of 0 changes
    /// nothing. ToonRenderer.Draw runs it after the Scene pass and then clears the depth, so that
    /// nothing under the mask can hide what AboveMask draws.
    /// </summary>
    public const string MaskFragment = """
        uniform vec4 colour;
        out vec4 result;

        void main() {
            result = vec4(colour.rgb, 1.0) * colour.a;
        }
        """;
}
