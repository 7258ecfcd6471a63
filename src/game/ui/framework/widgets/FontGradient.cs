using System.Runtime.InteropServices;

namespace Hearthline.Game;

/// <summary>Shades a text from one colour to another, letter by letter or as a whole.</summary>
public class FontGradient : TextEffect
{
    public Colour OneColor = Colour.White;
    public Colour TwoColor = Colour.Black;
    public Whole m_Whole;
    public GradientType m_GradientType;

    /// <summary>How many vertices are shaded together when the text is not shaded as a whole.</summary>
    public int m_Everyword = 6;

    public enum Whole
    {
        Every,
        Whole,
    }

    /// <summary>From where <see cref="OneColor"/> is; the slopes start at the top left and the top right.</summary>
    public enum GradientType
    {
        TopToDown,
        DownToTop,
        LeftToRight,
        RightToLeft,
        LeftSlope,
        RightSlope,
    }

    public override void ModifyMesh(List<TextVertex> vertices)
    {
        var group = m_Whole == Whole.Whole ? vertices.Count : m_Everyword;
        if (!Node.IsLive || group <= 0)
            return;
        for (var start = 0; start + group <= vertices.Count; start += group)
            Shade(CollectionsMarshal.AsSpan(vertices).Slice(start, group));
    }

    private void Shade(Span<TextVertex> group)
    {
        var (min, max) = (group[0].Position, group[0].Position);
        foreach (var vertex in group)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        foreach (ref var vertex in group)
            vertex.Colour = Colour.Lerp(OneColor, TwoColor, Progress(vertex.Position, min, max));
    }

    private float Progress(Vector2 point, Vector2 min, Vector2 max)
    {
        var (size, fromMin, fromMax) = (max - min, point - min, max - point);
        var (distance, length) = m_GradientType switch
        {
            GradientType.TopToDown => (fromMax.Y, size.Y),
            GradientType.DownToTop => (fromMin.Y, size.Y),
            GradientType.LeftToRight => (fromMin.X, size.X),
            GradientType.RightToLeft => (fromMax.X, size.X),
            GradientType.LeftSlope => (fromMax.Y + fromMin.X, size.X + size.Y),
            _ => (fromMax.Y + fromMax.X, size.X + size.Y),
        };
        return length > 0 ? distance / length : 0;
    }
}
