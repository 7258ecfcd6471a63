/*
 * Checks the small building blocks that the rest of the game stands on: the change from logo to
 * main scene, scene singletons, node callbacks, the object pool and random sublists. Each test
 * starts a game of its own and disposes it at the end, so no scene or node passes from one to the
 * next.
 */
namespace Hearthline.Game.Tests;

public class FoundationTests
{
    [Fact]
    public void The_logo_shows_for_two_seconds_and_gives_way_to_the_main_scene()
    {
        using var game = Harness.Launched().Wait(1.9);
        Assert.Equal((true, false), (Scenes.IsLoaded(LogoZoom.SceneIndex), Scenes.IsLoaded(MainScene.Index)));
        game.Wait(0.3);
        Assert.Equal((false, true), (Scenes.IsLoaded(LogoZoom.SceneIndex), Scenes.IsLoaded(MainScene.Index)));
    }

    [Fact]
    public void A_scene_singleton_is_added_once_and_a_second_copy_removes_itself()
    {
        using var game = Harness.Started();
        // The first use of Instance creates the singleton, on the node named UIRoot.
        var first = Lonely.Instance;
        var second = new Node("second").With(new Lonely());
        second.SetParent(Scenes.Current);
        // The copy is gone after one step, and Instance still gives the first.
        game.Step();
        Assert.Equal((first, "UIRoot", true), (Lonely.Instance, first.Node.Name, second.IsDestroyed));
    }

    [Fact]
    public void A_node_keeps_only_its_first_callback_for_each_of_showing_and_hiding()
    {
        using var game = Harness.Started();
        var node = new Node("watched");
        node.SetParent(Scenes.Current);
        var (shown, hidden, ignored) = (0, 0, 0);
        node.OnEnableCallBack(() => shown++);
        node.OnEnableCallBack(() => ignored++);
        node.OnDisableCallBack(() => hidden++);
        node.OnDisableCallBack(() => ignored++);
        for (var round = 0; round < 2; round++)
        {
            // The node starts out active, so each round hides it and then shows it. Two rounds
            // make two calls each.
            node.SetActive(false);
            node.SetActive(true);
        }
        Assert.Equal((2, 2, 0), (shown, hidden, ignored));
    }

    [Fact]
    public void A_pool_hands_out_its_template_first_and_a_returned_object_once()
    {
        using var game = Harness.Started();
        var parent = new Node("parent", new Node("template").Inactive().As(out var template));
        var pool = new GameObjectPool(template);
        Assert.Same(template, pool.GetPool());
        pool.Recycle(template);
        // Returned twice, the template must still be stored once, or both requests below would get
        // the same node.
        pool.Recycle(template);
        Assert.False(template.Active);
        // The two requests run before Children is read. The first gives the template back and the
        // second adds a new node under the same parent.
        Assert.Equal([pool.GetPool(), pool.GetPool()], parent.Children);
        Assert.All(parent.Children, item => Assert.True(item.Active));
    }

    [Fact]
    public void A_random_sublist_repeats_no_element()
    {
        using var game = Harness.Started();
        List<int> all = [.. Enumerable.Range(0, 20)];
        // Nineteen of twenty leaves room for a repeat, which Distinct would show as a lower count.
        Assert.Equal(19, all.GetDistinctedSubList(19).Distinct().Count());
        // Asking for as many as there are gives the list itself, not a copy, so changing the
        // result changes the source.
        Assert.Same(all, all.GetDistinctedSubList(20));
        Assert.Empty(all.GetDistinctedSubList(-1));
    }

    private sealed class Lonely : SceneSingleton<Lonely>;
}
