using System.Globalization;
using static Hearthline.Game.eMazeGridType;

namespace Hearthline.Game;

/// <summary>One stepping stone of the maze: what stands on it, whether it can be entered, and what a tap opens.</summary>
public sealed partial class MazeItem : Component
{
    /// <summary>What lies out of reach stands in the half dark.</summary>
    private static readonly Colour OutOfReach = new(.86f, .84f, .94f);

    public Image mImgBG = null!;
    public Image mImgItemIcon = null!;
    public Text mTxtName = null!;

    /// <summary>The marker of a grid that can be entered.</summary>
    public TweenPlayer mPoint = null!;
    public Transform transModleRoot = null!;
    public MazeItemData mData = Empty();
    public Node? objMonster;

    private const float TallestMonster = 3.9f;

    private WorldPin _pin = null!;
    private ModelLook _look = null!;

    /// <summary>A locked grid without content.</summary>
    public static MazeItemData Empty() => new() { mConfig = new MazeMapConfigData() };

    public void setData(MazeItemData inData)
    {
        mData = inData;
        objMonster?.Inactive().Destroy();
        objMonster = null;
        OnReset();
    }

    public void OnReset()
    {
        var canGo = mData.mStatus == eMazeItemStatus.CanGo;
        var content = canGo || mData.mStatus == eMazeItemStatus.Lock ? mData.mInfo : null;
        var icon = IconOf(content?.mType);
        mImgItemIcon.Node.SetActive(icon is not null);
        if (icon is not null)
            mImgItemIcon.Sprite = Sprites.UI(icon);
        if (content?.mType is Boss or Monster && objMonster is null)
        {
            objMonster = MonsterOf(content.mParam)?.Copy(transModleRoot.Node);
            // The tallest bosses would reach under the header.
            if (objMonster?.Get<MonsterBehaviour>() is { Height: > TallestMonster and var height })
                objMonster.Scaled(TallestMonster / height);
            // Each breathes in its own time, or a line of them would look like one machine.
            objMonster?.Get<Animator>()?.Play("Idle", mData.mGridIndex * .37f);
        }
        transModleRoot.Node.SetActive(content is not null && objMonster is not null);
        mImgItemIcon.Colour = _look.Tint = canGo ? Colour.White : OutOfReach;

        // Tap areas overlap, and the stones that can be entered must win.
        _pin.Order = WorldPin.DefaultOrder + (canGo ? 1 : 0);
        mPoint.Node.SetActive(canGo);
        mPoint.Restart();
    }

    public void OnClickGrid()
    {
        if (mData is not { mStatus: eMazeItemStatus.CanGo, mInfo: { } content })
            return;
        if (mData.mConfig.LimitMissionGroupID >= Rules.FightingGroupID)
        {
            if (Rules.getMissionGroupConfigData(mData.mConfig.LimitMissionGroupID) is { } group)
                Cue.Tip("str_need_X_mission_pass", Localization.Get(group.groupName));
            return;
        }
        Rules.mSelectMazeItemData = mData;
        Open(content);
    }

    private static Form? Open(MazeItemInfo content)
    {
        var forms = FormMgr.Instance;
        return content.mType switch
        {
            Boss or Monster => forms.pushForm<FormFighting>(content.mParam),
            Material => forms.pushPopForm<FormMazeMaterial>(content.mParam),
            ShopBuy => forms.pushPopForm<FormMazeShopBuy>(),
            HeroAdd => forms.pushPopForm<FormMazeHeroAdd>(),
            Event => forms.pushPopForm<FormMazeEvent>(content.mParam),
            _ => null,
        };
    }

    private static string? IconOf(eMazeGridType? kind) =>
        kind switch
        {
            Material => MazeFinds.Material,
            ShopBuy => MazeFinds.Shop,
            HeroAdd => MazeFinds.HeroAdd,
            Event => MazeFinds.Event,
            _ => null,
        };

    /// <summary>A maze fight names a monster model where other missions name an icon.</summary>
    private static Node? MonsterOf(int mission) =>
        Rules.getMissionConfigData(mission) is { Icons: [var first, ..] }
        && int.TryParse(first, CultureInfo.InvariantCulture, out var model)
            ? SceneMgr.Instance.mFighting.mListMonster[model]
            : null;
}
