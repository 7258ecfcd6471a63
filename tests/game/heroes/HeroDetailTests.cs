/*
 * Exercises the hero screen: levels, skill levels, armour sockets, guns and the figure on the
 * stage. AtWren builds a profile and taps through to the first hero in the roster, and the tests
 * then act through buttons and compare texts, rules and the state after a restart. Some go on into
 * battle, where the first bullet shows whether armour and guns really count.
 */
namespace Hearthline.Game.Tests;

public class HeroDetailTests
{
    private const int Fragment = 20011;
    private const int Cap = 30101;
    private const int Hood = 30102;
    private const int KettleHat = 30103;

    [Fact]
    public void A_level_takes_its_price_tells_its_gain_and_survives_a_restart()
    {
        using var game = AtWren(profile => profile.WithHero(Wren, 10).WithFragments(Wren, 3).WithGold(1000));
        var before = game.Hero(Wren).FightingValue;
        game.Tap("LevelUp").Step(2);
        Assert.Equal($"Power +{game.Hero(Wren).FightingValue - before}", game.TextOf("Gain"));
        // 1000 - 190 gives a price of 810 gold, and one of three fragments is gone. The next level
        // needs two, which are there, so it is the gold that greys the button.
        Assert.Equal(("2/2", "190"), (game.TextOf("ItemCost"), game.TextOf("Header/Gold")));
        Assert.True(game.Sees("LevelUp/Greyed"));
        game.Restart();
        Assert.Equal((11, 190d, 2d), (game.Hero(Wren).mLvl, game.Rules.Gold, game.Rules.getItemCount(Fragment)));
    }

    /// <summary>
    /// 809 is one gold short of the price, while 810 is enough but lacks the fragment; both give
    /// the same message. At level 100 the limit is named instead and the button is not greyed.
    /// </summary>
    [Theory]
    [InlineData(10, 809, 1, "str_bullet_not_enough", true)]
    [InlineData(10, 810, 0, "str_bullet_not_enough", true)]
    [InlineData(100, 1e15, 99, "str_is_max_lvl", false)]
    public void A_refused_level_says_why_and_takes_nothing(
        int level,
        double gold,
        int fragments,
        string tip,
        bool greyed
    )
    {
        using var game = AtWren(profile => profile.WithHero(Wren, level).WithFragments(Wren, fragments).WithGold(gold));
        game.Tap("LevelUp").Step(2);
        Assert.Contains(Localization.Get(tip), game.Texts());
        Assert.Equal(greyed, game.Sees("LevelUp/Greyed"));
        Assert.Equal(
            (level, gold, fragments),
            (game.Hero(Wren).mLvl, game.Rules.Gold, (int)game.Rules.getItemCount(Fragment))
        );
    }

    [Fact]
    public void The_button_lights_up_when_the_gold_comes_in()
    {
        using var game = AtWren(profile => profile.WithFragments(Wren, 1).WithGold(0));
        // Set while the screen is open, so the button and the header have to notice the change
        // without being opened again.
        game.Rules.Gold = 999;
        Assert.Equal(
            (false, true, "999"),
            (game.Wait(.5).Sees("LevelUp/Greyed"), game.Sees("LevelUp/Dot"), game.TextOf("Header/Gold"))
        );
    }

    [Fact]
    public void A_skill_level_takes_books_and_gold_and_a_second_is_silently_refused()
    {
        using var game = AtWren(profile => profile.WithItem(GameDataMgr.SkillBookItemID, 19).WithGold(900));
        var left = 900 - game.Rules.GetWarriorSkillLvlupGoldCost(Wren, 1);
        // 19 books pay for one level of 10 and leave 9, one too few for the next, so the second
        // tap changes nothing and shows no tip.
        game.Tap("SkillTab").Tap("SkillUp").Tap("SkillUp").Step(2);
        Assert.Equal(
            ("Lv2", "9/10", $"{left}"),
            (game.TextOf("SkillLevel"), game.TextOf("ItemCost"), game.TextOf("Header/Gold"))
        );
        Assert.False(game.Sees("Tip"));
        game.Restart();
        Assert.Equal(
            (2, left, 9d),
            (game.Hero(Wren).mSkillLvl, game.Rules.Gold, game.Rules.getItemCount(GameDataMgr.SkillBookItemID))
        );
    }

    [Fact]
    public void A_suit_put_on_in_one_tap_hits_harder_in_the_next_fight_and_is_still_worn_after_a_restart()
    {
        using var game = AtWren(profile => profile.WithArmor(Cap).WithArmor(30104).WithArmor(30204).WithArmor(30304));
        // Read before anything is worn, as the basis for the expected gain.
        var bare = (game.Hero(Wren).Damage, game.Hero(Wren).Attack);
        game.Tap("WearBest").Step(2);
        // Four pieces but three bursts: one of them finds no socket, and the gain is told once for
        // the whole suit.
        Assert.Equal((1, 3), (game.FindAll("Gain").Count, game.FindAll("Stage/Burst").Count));
        Assert.Equal((false, false), (game.Wait(3).Sees("Stage/Burst"), game.Tap("WearBest").Step(2).Sees("Gain")));

        var rules = game.Restart().Rules;
        var pieces = rules.ListOwnArmor.Where(piece => !piece.IsFree).Sum(piece => piece.Row!.baseDamage);
        // The pieces' damage is added first and the suit's bonus then multiplies the sum. Dividing
        // by the bare damage gives a factor that can be compared with the shot's attack over the
        // bare attack.
        var gain = (bare.Damage + pieces) * (1 + rules.getArmorSuitEffConfigData(4)!.suitEff[0][1]) / bare.Damage;
        rules.AutoFighting = true;
        // Stops at the first bullet, so Shot finds the same one again in the next line.
        game.Fight(101).WaitUntil(() => Shot() is not null);
        Assert.Equal(gain, Shot()!.mAttackValue / bare.Attack, tolerance: .01);

        BulletBase? Shot() => game.Battle.mBulletRoot.Node.GetInChildren<BulletBase>();
    }

    [Fact]
    public void Every_hero_stands_armed()
    {
        using var game = Harness.InTown(profile => profile.Finished());
        game.Tap("Tabs/Heroes").Wait(1).Tap("Roster/Slot");
        // One tap on Next for each hero in the table; the loop variable is only a counter.
        foreach (var _ in game.Rules.DicWarriorData)
            Assert.NotNull(game.Tap("Next").TopScreen!.Node.FindDeep("ShootPoint"));
    }

    [Fact]
    public void The_wear_list_offers_free_pieces_finest_first_and_wears_swaps_and_takes_off()
    {
        using var game = AtWren(profile =>
            profile.WithHero(Tobin).Wearing(Tobin, KettleHat).WithArmor(Cap, 2).WithArmor(Hood)
        );
        game.Tap("Stage/Head").Wait(.5);
        // The two equal caps share one row, and the hat on Tobin is not offered.
        Assert.Equal(["Lv2", "Lv1"], Listed());
        Assert.StartsWith("Leather Suit(0/3) Damage +", game.TextOf("Suit"));
        Assert.Equal(Hood, WornAfter("FormArmorList/Wear"));
        Assert.True(game.Sees("Gain"));

        game.Tap("Stage/Head").Wait(.5).Tap("List/Slot(1)");
        Assert.False(game.Sees("TakeOff"));
        Assert.Equal(Cap, WornAfter("FormArmorList/Change"));

        game.Tap("Stage/Head").Wait(.5);
        // The worn cap now leads the list, before the better hood, and the second cap has a row of
        // its own.
        Assert.Equal(["Lv1", "Lv2", "Lv1"], Listed());
        Assert.Null(WornAfter("TakeOff"));
        // Only Tobin's hat is still in use, so nothing was taken from him along the way.
        Assert.Equal(Tobin, Assert.Single(game.Rules.ListOwnArmor, piece => !piece.IsFree).mWarriorID);

        IEnumerable<string> Listed() =>
            game.FindAll("FormArmorList/List/Level").Select(tag => tag.GetInChildren<Text>()!.Value);

        int? WornAfter(string button)
        {
            // Checks as well that the list has closed and the hero screen is on top again.
            Assert.IsType<FormWarriorInfo>(game.Tap(button).Step(2).TopScreen);
            return game.Rules.getWarriorArmorByType(game.Hero(Wren), eArmorPosType.Head)?.mArmorID;
        }
    }

    [Theory]
    [InlineData("Stage/Head", "str_tip_armorempty")]
    [InlineData("Stage/Gun", "str_equip_comingsoon")]
    public void A_socket_with_nothing_to_choose_from_says_so(string socket, string tip)
    {
        // The only cap is on another hero and no gun is added, so both sockets have nothing to
        // offer.
        using var game = AtWren(profile => profile.WithHero(Tobin).Wearing(Tobin, Cap));
        Assert.Contains(Localization.Get(tip), game.Tap(socket).Step(2).Texts());
        Assert.IsType<FormWarriorInfo>(game.TopScreen);
    }

    [Fact]
    public void Dragging_turns_the_hero_and_taking_all_off_frees_the_pieces_and_turns_them_back()
    {
        using var game = AtWren(profile => profile.Wearing(Wren, Cap, 30201));
        var figure = game.TopScreen!.Node.GetInChildren<PlayerBehaviour>()!.Transform;
        game.Drag("Stage/Figure", new(90, 0)).Wait(.3);
        // The angle may wrap, so 30 to 330 accepts a turn of at least 30 degrees either way.
        Assert.InRange(Math.Abs(Turn.ToAngles(figure.Rotation).Y), 30, 330);
        game.Tap("TakeOffAll");
        Assert.True(figure.Rotation.IsIdentity);
        Assert.All(game.Rules.ListOwnArmor, piece => Assert.True(piece.IsFree));
        Assert.False(game.Sees("Stage/Head/Cell"));
    }

    [Theory]
    [InlineData(40071, 50011, 2)]
    [InlineData(Wren, 50071, 1)]
    public void A_gun_of_another_kind_is_held_and_fired(int hero, int gun, int barrels)
    {
        using var game = Harness.InTown(profile => profile.ReadyFor(101, 0, hero).WithGun(gun).WithGold(1e6));
        // Goes through the rules because the gun list offers only the hero's own kind.
        game.Rules.UseEquip(game.Hero(hero), game.Rules.ListOwnEquip[0]);
        game.Tap("Tabs/Heroes").Wait(1).Tap("Roster/Slot");
        // Counts live muzzles only, so a hidden gun on the figure does not add to the number.
        Assert.Equal(barrels, game.TopScreen!.Node.Tree().Count(node => node is { Name: "ShootPoint", IsLive: true }));

        game.Tap("FormWarriorInfo/Back").Rules.AutoFighting = true;
        game.Fight(101).WaitUntil(() => game.Battle.mBulletRoot.Node.GetInChildren<BulletBase>() is not null);
    }

    [Fact]
    public void Each_heros_gun_cell_shows_the_very_gun_in_the_heros_hands()
    {
        int[] heroes = [Wren, Tobin, Fenn, Marga, Ilse, Odo, Brick, Pim, Juno, Sable, Vesper, Tock];
        using var game = Harness.InTown(profile => Array.ForEach(heroes, hero => profile.WithHero(hero)));
        Assert.All(
            heroes,
            hero =>
            {
                game.Open<FormWarriorInfo>(
                    new WarriorOwnData { mConfig = game.Rules.getWarriorConfigData(hero), mInfo = game.Hero(hero) }
                );
                // Single fails if the figure of the hero before is still live when the next one
                // opens.
                var figure = Scenes.Root.GetAllInChildren<PlayerBehaviour>().Single(unit => unit.Node.IsLive);
                var held = figure.Node.FindDeep("Vokra_qiang002") ?? figure.Node.FindDeep("Vokra_qiang")!;
                // Recognises the held gun by its meshes, in order. Single also demands that no two
                // models share the same set, or the icon could not be told from the model.
                var model = Enumerable
                    .Range(0, GunModels.Count)
                    .Single(model => MeshesOf(GunModels.Build(model)).SequenceEqual(MeshesOf(held)));
                var cell = game.Find("FormWarriorInfo/Gun").GetAllInChildren<Image>();
                Assert.Contains(cell, image => image.Sprite == Sprites.Icon(GunSprites.NameOf(model)));
            }
        );

        static IEnumerable<Mesh> MeshesOf(Node gun) => gun.GetAllInChildren<MeshView>(true).Select(view => view.Mesh!);
    }

    /// <summary>
    /// Wren has to be first in the roster, as the plain Slot is the one tapped.
    /// </summary>
    private static Harness AtWren(Action<ProfileBuilder> profile) =>
        Harness.InTown(profile).Tap("Tabs/Heroes").Wait(1).Tap("Roster/Slot");
}
