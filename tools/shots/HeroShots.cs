/*
 * Reaches the hero and armour screens mostly by tapping through the town. The shots build on each
 * other: Roster leads to Detail, and Detail to Improved, Skill and WearList, so a changed tap or
 * wait in an early step carries on into the later ones. WellOff supplies the rich profile behind
 * them, while FirstRoster and FirstDetail take the same path with a plain one.
 */
using Hearthline.Game;

namespace Hearthline.Tools;

/// <summary>The roster, the reveal, the hero's own screen and the two armour screens.</summary>
internal static class HeroShots
{
    [Shot("FormWarrior")]
    private static Harness Roster() => WellOff().Tap("Tabs/Heroes").Wait(1);

    [Shot("FormWarrior-new")]
    private static Harness FirstRoster() => Harness.InTown().Tap("Tabs/Heroes").Wait(1);

    [Shot("FormWarriorInfo")]
    private static Harness Detail() => Roster().Tap("Roster/Slot").Wait(2);

    [Shot("FormWarriorInfo-new")]
    private static Harness FirstDetail() => FirstRoster().Tap("Roster/Slot").Wait(1);

    [Shot("FormWarriorInfo-level", 2, "LevelUp")]
    [Shot("FormWarriorInfo-wear", 4, "WearBest")]
    private static Harness Improved(int hero, string button) =>
        Detail().Tap($"Strip/Slot({hero})").Wait(1).Tap(button).Wait(.3);

    [Shot("FormWarriorInfo-skill")]
    private static Harness Skill() => Detail().Tap("Next").Tap("SkillTab").Wait(1).Tap("SkillUp").Wait(.55);

    /// <summary>
    /// The seconds choose the moment of the reveal that is drawn, so .7 gives an earlier one than
    /// 2.5.
    /// </summary>
    [Shot("FormGetWarrior", 40012, 2.5)]
    [Shot("FormGetWarrior-landing", 40061, .7)]
    private static Harness Reveal(int hero, double seconds)
    {
        var game = Harness.InTown(profile => profile.WithFragments(hero, 30));
        // The lookup goes from the hero to its fragment's id and on to that item's config. The
        // result of the call is dropped, as it is made for its effect on the game.
        game.Rules.IsNewWarriorAppear(game.Rules.getItemConfigData(game.Rules.getWarriorConfigData(hero)!.fragmentID)!);
        return game.Wait(seconds);
    }

    [Shot("FormArmorList")]
    private static Harness WearList() => Detail().Tap("Stage/Body").Wait(1);

    [Shot("FormArmorEnhance")]
    private static Harness ForgeTab() => WellOff().Tap("Tabs/Armor").Wait(1);

    [Shot("FormArmorEnhance-made")]
    private static Harness Forged() => ForgeTab().Tap("Compound").Wait(.3);

    [Shot("FormArmorEnhance-tips")]
    private static Harness ForgeTips() => ForgeTab().Tap("Forge/Target").Wait(1);

    [Shot("FormArmorEnhance-screen")]
    private static Harness ForgeScreen() =>
        WellOff().Open<FormArmorEnhance>().Wait(1).Tap("Tabs/Foot").Tap("Recipes/Slot(4)").Wait(1);

    private static Harness WellOff() =>
        Harness.InTown(profile =>
        {
            profile.MidGame().WithGold(4.2e8).WithItem(GameDataMgr.SkillBookItemID, 260);
            profile.WithHero(Sable, 32, 4).WithFragments(Sable, 9).Wearing(Sable, 30107, 30207, 30307);
            // The fragment count comes from the second last digit of the id: 40061 gives 4006 % 5
            // * 4 = 4, 40071 gives 8 and 40081 gives 12.
            foreach (var hero in (int[])[40061, 40071, 40081])
                profile.WithHero(hero, 28, 3).WithFragments(hero, hero / 10 % 5 * 4);
            // Each pair is an armour id and how many of it the profile gets.
            foreach (
                var (armor, count) in ((int, int)[])
                    [(30103, 7), (30104, 1), (30106, 1), (30202, 4), (30203, 2), (30205, 1), (30206, 1), (30305, 4)]
            )
                profile.WithArmor(armor, count);
        });
}
