/*
 * Shows one fixed dialog whose picture, heading and paragraph are all set while the template is
 * built, so neither the arguments nor itemData have a say in it.
 */
namespace Hearthline.Game;

/// <summary>A note on the maze's keepsakes. No grid opens it, and it does nothing but close.</summary>
public sealed class FormMazeBuff : MazeGridForm
{
    public Text txtItemName = null!;
    public Text txtItemInfo = null!;
    public Image imgItemIcon = null!;
    public Image imgItemQuality = null!;
    public StorageItemData? itemData;

    [Template("Prefab/Form/FormMazeBuff")]
    private static Node Build(FormMazeBuff form)
    {
        // The cell hands its two images back through out parameters, so this call has to come
        // before the sprites are set on them.
        var cell = Kit.Cell(out form.imgItemQuality, out form.imgItemIcon, 240);
        form.imgItemQuality.Sprite = ToolsMgr.getEquipQualityRes(eQuality.Purple);
        form.imgItemIcon.Sprite = Kit.SpriteNamed("buff_crit");
        return Kit.Dialog(
            "str_maze_buff_title",
            Nook(360, cell),
            Kit.Heading("str_maze_buff_name").Out(out form.txtItemName),
            Kit.Paragraph("str_maze_buff_desc").Out(out form.txtItemInfo),
            Kit.Button("str_ok").Closes()
        );
    }
}
