using SkiaSharp;

namespace Hearthline.Engine;

/// <summary>A label or a paragraph. It is laid out only when somebody draws or measures it.</summary>
public class Text : Graphic, ILayout
{
    private string _value = "";
    private string? _key;
    private TextLayout? _measured;
    private TextLayout? _layout;
    private TextDrawing? _drawing;

    /// <summary>What is shown, colour tags included. Setting it ends a <see cref="Key"/>.</summary>
    public string Value
    {
        get => _key == null ? _value : Localization.Get(_key);
        set
        {
            if (_key == null && _value == value)
                return;
            (_value, _key) = (value ?? "", null);
            Remeasure();
        }
    }

    /// <summary>The localisation key of a fixed label, which follows the language.</summary>
    public string? Key
    {
        get => _key;
        set => Change(ref _key, value);
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    /// <summary>How far the text may shrink to fit its box; 0 for not at all.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The distance between two lines, in font sizes.</summary>
    public float LineHeight
    {
        get;
        set => Change(ref field, value);
    } = 1.3f;

    /// <summary>The sides of the box that take the size of the text.</summary>
    public Fit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How wide a text that fits its width may grow before it wraps or shrinks.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Where the text sits in its box: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    public Colour OutlineColour { get; set; } = Colour.Black;

    public float OutlineWidth { get; set; }

    /// <summary>How much further the outline reaches below the letters, as a hard shadow.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>True when the text sticks out of its box, or a word is cut in two, even at its smallest size.</summary>
    public bool Overflows => Value.Length > 0 && !Layout.Fits;

    /// <summary>The room that the lines take, in the node's own space.</summary>
    public Box LetterBounds
    {
        get
        {
            var corner = Rect.Bounds.Min + (Rect.Size - Layout.Extent) * Align;
            return new Box(corner, corner + Layout.Extent);
        }
    }

    public int LineCount => Layout.LineCount;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var setting = SettingFor(Rect.Size);
            return _layout?.Setting == setting ? _layout : _layout = new TextLayout(setting);
        }
    }

    /// <summary>The letters' quads after the node's effects have coloured them.</summary>
    public List<TextVertex> BuildMesh()
    {
        var vertices = new List<TextVertex>();
        foreach (var placed in Layout.Place())
        {
            var ink = SKRect.Inflate(Layout.InkOf(placed), 1, 1);
            TextVertex Corner(float x, float y) => new(new Vector2(x, -y), placed.Letter.Colour ?? Colour.WithAlpha(1));
            var (topLeft, bottomRight) = (Corner(ink.Left, ink.Top), Corner(ink.Right, ink.Bottom));
            vertices.AddRange(topLeft, Corner(ink.Right, ink.Top), bottomRight);
            vertices.AddRange(bottomRight, Corner(ink.Left, ink.Bottom), topLeft);
        }
        Node.Get<TextEffect>()?.ModifyMesh(vertices);
        return vertices;
    }

    void ILayout.Arrange()
    {
        var fit = Rect.FreeSides(Fit);
        if (fit == Fit.None)
            return;
        var room = fit.Choose(new Vector2(MaxWidth, float.PositiveInfinity), Rect.Size);
        var setting = SettingFor(room) with { Align = default };
        if (_measured?.Setting != setting)
            _measured = new TextLayout(setting);
        var extent = Vector2.Round(_measured.Extent - new Vector2(0.1f), MidpointRounding.ToPositiveInfinity);
        Rect.Size = Vector2.Min(room, fit.Choose(extent, room));
    }

    internal void Redraw() => _drawing = null;

    internal void Remeasure()
    {
        if (Fit != Fit.None && IsAttached)
            Rect.RequestLayout();
    }

    protected override void OnActivate() => Remeasure();

    protected internal override void Paint(UiBrush brush)
    {
        if (Value.Length == 0)
            return;
        var (current, colour) = (Layout, Colour.WithAlpha(1));
        if (
            !ReferenceEquals(_drawing?.Layout, current)
            || (_drawing.Colour, _drawing.OutlineColour) != (colour, OutlineColour)
            || (_drawing.OutlineWidth, _drawing.OutlineDrop) != (OutlineWidth, OutlineDrop)
        )
        {
            var mesh = Node.Get<TextEffect>() == null ? null : BuildMesh();
            _drawing = new TextDrawing(current, colour, OutlineColour, OutlineWidth, OutlineDrop, mesh);
        }
        brush.Draw(_drawing, _drawing.InkBounds, Colour.White);
    }

    private TextSetting SettingFor(Vector2 box) =>
        new(Value, Localization.Faces, FontSize, MinFontSize, Wrap, LineHeight, Align, box);

    private void Change<T>(ref T stored, T wanted)
    {
        if (EqualityComparer<T>.Default.Equals(stored, wanted))
            return;
        stored = wanted;
        Remeasure();
    }
}
