using SkiaSharp;

namespace Hearthline.Tools;

/// <summary>A sheet of models, each from several sides and under its node's name.</summary>
internal static class ModelSheet
{
    private const int SheetWidth = 1800;

    /// <summary>Each model fitted into its cell, once for every view.</summary>
    public static SKImage Of(IEnumerable<Node> models, ModelFraming[] views, int columns)
    {
        var size = SheetWidth / columns;
        var pictures =
            from model in models
            from view in views
            select (model.Name, ModelPictures.Take(model, view, size, size)!);
        return ContactSheet.Of([.. pictures], columns, size);
    }
}
