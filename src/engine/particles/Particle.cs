/*
 * Works out a particle's whole state from its style, seed and age, so no motion has to be stored
 * between pictures. Draw takes its random numbers from Roll in a fixed order, which is what ties
 * the same values to the same seed. Each roll moves the state on, so drawing the particle again
 * takes a fresh one made from that seed.
 */
namespace Hearthline.Engine;

/// <summary>One particle. The same seed always gives it the same way, size and life.</summary>
internal struct Particle(ParticleStyle style, int seed)
{
    private uint _bits = (uint)seed;

    public void Draw(QuadBatch quads, float age, in Matrix4x4 place)
    {
        var t = age / style.Life.At(Roll());
        if (t is < 0 or >= 1)
            return;
        // The length of the first row is the scale along x, used here for size and gravity in all
        // directions; the launch is scaled by the matrix itself.
        var scale = new Vector3(place.M11, place.M12, place.M13).Length();
        var way = RollWay();
        var start = way * style.Radius + style.Area * new Vector3(Roll() - 0.5f, Roll() - 0.5f, Roll() - 0.5f);
        var launch = Vector3.TransformNormal(way * style.Speed.At(Roll()), place);
        var kept = MathF.Exp(-style.Drag * age);
        var fall = new Vector3(0, -style.Gravity * scale * age, 0);
        // Drag wears the launch speed down exponentially, and the fraction is the distance that
        // leaves: drag 2 at age 1 gives (1 - 0.135) / 2 = 0.43 times the launch. Without drag it
        // would be 0 / 0, hence the plain age.
        var position =
            Vector3.Transform(start, place)
            + launch * (style.Drag > 0 ? (1 - kept) / style.Drag : age)
            + fall * age / 2;
        var size = style.Size.At(Roll()) * scale * float.Lerp(1, style.EndSize, style.SizeEase.At(t));
        var angle = style.Spin == 0 ? 0 : Roll() * 360 + (Roll() * 2 - 1) * style.Spin * age;
        var colour = ColourAt(t);

        if (style.Flat)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var (right, up) = (new Vector3(cos, 0, sin), new Vector3(-sin, 0, cos));
            quads.Quad(position, right * size / 2, up * size / 2, colour, style.Shape, style.Additive);
        }
        else if (style.Stretch > 0 && launch * kept + fall is var velocity && velocity != Vector3.Zero)
        {
            var half = Vector3.Normalize(velocity) * (size + velocity.Length() * style.Stretch) / 2;
            quads.Streak(position - half, position + half, size, colour, style.Shape, style.Additive);
        }
        else
            quads.Billboard(position, size, colour, style.Shape, style.Additive, angle);
    }

    private readonly Colour ColourAt(float t)
    {
        var colour = style.EndColour is { } end
            ? Colour.Lerp(style.Colour, end, t)
            : style.Colour.WithAlpha(style.Colour.A * (1 - t * t * t));
        // Draw passes no t below 0, so a FadeIn of 0 never gets to the division.
        return t < style.FadeIn ? colour.WithAlpha(colour.A * t / style.FadeIn) : colour;
    }

    private Vector3 RollWay()
    {
        // Even steps in height cover equal areas of a sphere, so the ways do not crowd around the
        // middle of the spread.
        var ahead = style.Ring ? 0 : float.Lerp(1, MathF.Cos(float.DegreesToRadians(style.Spread)), Roll());
        var aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        var (sin, cos) = MathF.SinCos(Roll() * MathF.Tau);
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), Turn.Towards(style.Direction));
    }

    // A hash rather than Dice, of which each particle would have to allocate one for every picture.
    private float Roll()
    {
        var bits = _bits += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        // The 24 bits that are left fit a float exactly, so the result can be 0 but never 1.
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }
}
