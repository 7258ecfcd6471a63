/*
 * Puts together the node tree of the town page: a scrolling map, two columns of side buttons and
 * the main task bar. Build creates the form first, since its helpers write the parts they make
 * into the form's fields and bind taps to it, and it attaches the form once the layer is made. The
 * rest of the class works through those fields, so they must be filled before it scrolls or
 * redraws.
 */
using static Hearthline.Game.eFuncUnlock;
using static Hearthline.Game.eRedDotType;

namespace Hearthline.Game;

public sealed partial class FormMainGame
{
    /// <summary>The bars' edges are not straight, so the map reaches a little way under them.</summary>
    private const float Tuck = 40;

    [Template("Prefab/Page/Town")]
    private static Node Build()
    {
        var form = new FormMainGame();
        return Kit.Layer(
                form.BuildMap().Fill(0, Theme.HeaderHeight - Tuck, 0, Theme.TabBarHeight - Tuck),
                form.BuildSideButtons(),
                MainTaskBar.Build(out form.mainTaskBar).At(Anchor.Bottom, 0, Theme.TabBarHeight + Theme.Margin)
            )
            .With(form)
            .With(new MainSceneBehaviour { moveSpeed = 30 });
    }

    /// <summary>
    /// The name also makes the text key: "Maze" gives "str_map_maze", so renaming a button changes
    /// the text it asks for. A button without a function gets no lock.
    /// </summary>
    private static Node SideButton(string name, string icon, eFuncUnlock? function = null)
    {
        var button = Kit.FunctionButton(icon, $"str_map_{name.ToLowerInvariant()}").Named(name);
        return function is { } needed ? button.Holding(FunctionLock.For(needed, 54).At(Anchor.TopRight, 6, 6)) : button;
    }

    private Node BuildMap()
    {
        // The range hands each building its index in TownPlan.Buildings, by which the page later
        // finds it, so reordering the plan changes which site an index means.
        var buildings = Kit.Layer(Enumerable.Range(0, TownPlan.Buildings.Length).Select(BuildingBehaviour.Build))
            .Named("Buildings");
        var barriers = Kit.Layer(Enumerable.Range(0, TownPlan.Barriers.Length).Select(BarrierBehaviour.Build))
            .Named("Barriers");
        (transBuildingRoot, transBarrierRoot) = (buildings.Transform, barriers.Transform);
        var content = Kit.Box(TownPlan.Width, TownPlan.Height, TownLand.Build(out _land), barriers, buildings)
            .Named("Content");
        var map = Kit.Scroll(content).Named("Map").Out(out scrollRect);
        scrollRect.Elastic = false;
        return map;
    }

    private Node BuildSideButtons()
    {
        Node[] left =
        [
            SideButton("Home", "lantern").OnTap(this, static f => f.OnClickHomeBuildingUp()),
            SideButton("Tasks", "tasks")
                .Holding(Kit.Badge(Task_DailyTask_UnGetReward, Task_Achivement_UnGetReward, Task_Signin_UnSignin))
                .OnTap(this, static f => f.OnClickDailyTask()),
            SideButton("Supplies", "supplies", FuncUnlock_Supplies)
                .As(out goBtnSupplies)
                .OnTap(this, static f => f.OnClickSuppliesBtn()),
            SideButton("Maze", "maze", FuncUnlock_Maze)
                .Holding(Kit.Badge(Maze_CanGo))
                .As(out goBtnMaze)
                .OnTap(this, static f => f.OnClickMaze()),
        ];
        Node[] right =
        [
            SideButton("Settings", "settings").OnTap(this, static f => f.OnClickSettingBtn()),
            SideButton("Armor", "anvil", FuncUnlock_ArmorCompound).OnTap(this, static f => f.OnClickArmorEnhance()),
            SideButton("Shop", "tab_shop")
                .Holding(Kit.Badge(Shop_DailySuppliesCanGet))
                .OnTap(this, static f => f.OnClickShopBtn()),
        ];
        // Stacks a column downwards from its corner, 150 a button: the third stands 300 below the
        // first. The right column passes a negative x to move in from its edge.
        static IEnumerable<Node> Down(Node[] buttons, Vector2 corner, float x) =>
            buttons.Select((button, i) => button.At(corner, x, -Theme.HeaderHeight - Theme.Gap - i * 150));
        return Kit.Layer([.. Down(left, Anchor.TopLeft, 12), .. Down(right, Anchor.TopRight, -12)])
            .Named("SideButtons");
    }
}
