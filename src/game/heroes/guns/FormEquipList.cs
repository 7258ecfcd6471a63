/*
 * Lets the player compare the guns that fit a hero and put one in the hero's hand. OnReset
 * rebuilds the rows from Rules, finds the chosen gun again among them, and fills the grid and the
 * details from it. A tap on a card stores its row and marks the form dirty. OnChangeClick hands
 * the chosen gun to Rules, tells the hero forms and closes this one.
 */
namespace Hearthline.Game;

/// <summary>Chooses a hero's gun from the owned guns of their kind. Its argument is the hero.</summary>
public sealed class FormEquipList : Form
{
    private UIItemGrid mEquipGrid = null!;
    private Node goDetails = null!;
    private Image imgEquipQuality = null!;
    private Image imgEquipIcon = null!;
    private Text txtName = null!;
    private Text txtLvl = null!;
    private Text txtDamage = null!;
    private Text txtFireRate = null!;
    private Text txtSkill = null!;
    private StarItemGrid starItemGrid = null!;
    private Node goSkill = null!;
    /// <summary>
    /// Holds the "in hand" row with its tick, which has no tap handler; it takes the place of the
    /// change button when the chosen gun is already held.
    /// </summary>
    private Node btnEnhance = null!;
    private Button btnChange = null!;

    private WarriorData mEquipOwner = null!;
    /// <summary>
    /// The row from the last redraw or tap. Rows are remade in OnReset, so only its mInfo carries
    /// the choice over to the next set.
    /// </summary>
    private EquipListItemData? curEquipItemData;

    public void OnEquipGridSelect(UIItemSlot? slot)
    {
        curEquipItemData = slot?.GetItemData<EquipListItemData>();
        Dirty(true);
    }

    /// <summary>
    /// Equips before sending the events, so that the forms which redraw on them find the new gun.
    /// </summary>
    public void OnChangeClick()
    {
        Cue.Click();
        if (curEquipItemData is not null)
            Rules.UseEquip(mEquipOwner, curEquipItemData.mInfo);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIOR);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);
        Forms.PopForm();
    }

    protected override void OnCreate()
    {
        // Sent by FormEquipEnhance after an enhancement, when levels have changed and guns have
        // been deleted.
        CtorEvent()[GameEvent.UPDATE_FORM_EQUIPLIST] = _ => Dirty(true);
        mEquipGrid._OnSelect = OnEquipGridSelect;
    }

    /// <summary>
    /// Forgets the former choice, so that a gun picked for another hero is not looked for again.
    /// </summary>
    protected override void OnShow() => (mEquipOwner, curEquipItemData) = ((WarriorData)param[0], null);

    protected override void OnClose() => Forms.SendUIEvent(GameEvent.UPDATE_FORM_WARRIORINFO);

    protected override void OnReset()
    {
        // A hero without a config row is treated as kind 0.
        var kind = (eEquipType)(Rules.getWarriorConfigData(mEquipOwner.mWarriorID)?.equipType ?? 0);
        // False sorts before true, so guns held by other heroes come last whatever their level.
        // With the hero's own gun at level 5, free guns at 9 and 2 and another hero's at 12, the
        // order is 5, 9, 2, 12.
        var rows = Rules
            .GetAllOwnedEquipByType(kind)
            .Select(RowOf)
            .OrderByDescending(row => row.bIsUsing)
            .ThenBy(row => row.bOtherUsing)
            .ThenByDescending(row => row.mInfo.mLvl)
            .ToList();
        // The gun in the hero's hand sorts first, so it is the one that the screen opens on.
        curEquipItemData = rows.Find(row => row.mInfo == curEquipItemData?.mInfo) ?? rows.FirstOrDefault();
        // Marks the row before the grid gets it. The spread makes a new list but keeps the same
        // row objects, so the mark reaches the card. With no rows the choice is null and nothing
        // is marked.
        curEquipItemData?.bSelected = true;
        mEquipGrid.DataProvider = [.. rows];

        goDetails.SetActive(curEquipItemData is not null);
        if (curEquipItemData is not null)
            UpdateDetails(curEquipItemData.mConfig, curEquipItemData.mInfo);
        // One of the two is shown at a time. With no gun to choose, the change button appears but
        // cannot be pressed.
        btnEnhance.SetActive(curEquipItemData?.bIsUsing == true);
        btnChange.Node.SetActive(!btnEnhance.Active);
        btnChange.Interactable = curEquipItemData is not null;
    }

    [Template("Prefab/Form/FormEquipList")]
    private static Node Build(FormEquipList form) =>
        Kit.Page(
            "str_equip_list_title",
            Kit.Panel(
                    Kit.Row(
                            Kit.Column(
                                    Kit.Cell(out form.imgEquipQuality, out form.imgEquipIcon, 264)
                                        .Holding(Kit.LevelTag(out form.txtLvl)),
                                    Kit.Stars(out form.starItemGrid, 48)
                                )
                                .Gap(12),
                            Kit.Column(
                                    Kit.Label(out form.txtName, Font.Title).Named("Name").Left(),
                                    Kit.Divider(),
                                    Kit.Stat("damage", "str_damageval", out form.txtDamage),
                                    Kit.Stat("firerate", "str_equip_fire_rate", out form.txtFireRate),
                                    Kit.Row(
                                            Kit.Icon("item_book", 60),
                                            Kit.Label("str_equip_has_skill", Font.Body.Gain).Out(out form.txtSkill)
                                        )
                                        .Gap(12)
                                        .Left()
                                        .As(out form.goSkill)
                                )
                                .Gap(12)
                                .Grow()
                        )
                        .Gap(36)
                        .Top()
                )
                .Named("Details")
                .As(out form.goDetails),
            Kit.Cabinet(out form.mEquipGrid, 3, EquipListItemSlot.Build(), "str_equip_none"),
            Kit.Row(Kit.Icon("tick", 84), Kit.Label("str_equip_in_hand", Font.Number.Gain))
                .Named("InHand")
                .High(156)
                .As(out form.btnEnhance),
            Kit.Button("str_equip_change")
                .Named("Change")
                .Large()
                .Out(out form.btnChange)
                .OnTap(form, static f => f.OnChangeClick())
        );

    /// <summary>
    /// Works out who holds the gun as seen by this hero: for hero 3, a gun with mWarriorID 7 is
    /// taken, while one with GameDataMgr.None is free. The config must exist for the gun, since a
    /// null would only fail later, when the row is drawn.
    /// </summary>
    private EquipListItemData RowOf(EquipData gun) =>
        new()
        {
            mConfig = Rules.getEquipConfigData(gun.mEquipID)!,
            mInfo = gun,
            bIsUsing = gun.mIndex == mEquipOwner.mEquipIndex,
            bOtherUsing = gun.mWarriorID != GameDataMgr.None && gun.mWarriorID != mEquipOwner.mWarriorID,
        };

    /// <summary>
    /// Takes the config apart from the gun because the name, quality and skill come from it, while
    /// level, stars, damage and fire rate belong to the gun.
    /// </summary>
    private void UpdateDetails(EquipConfigData config, EquipData gun)
    {
        txtName.Key = config.equipName;
        txtName.Colour = ToolsMgr.GetEquipListQualityColor((eQuality)config.equipQuality);
        gun.DrawOn(imgEquipQuality, imgEquipIcon, txtLvl, starItemGrid);
        txtDamage.Value = $"{gun.getEquipDamage(-1, -1)}";
        // Formatted invariantly, so a fraction has a point whatever the language of the device.
        txtFireRate.Value = FormattableString.Invariant($"{gun.getEquipFireRate()}");
        goSkill.SetActive(config.skillID > 0);
    }
}
