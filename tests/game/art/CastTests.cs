/*
 * Checks the built monster and hero models against triangle budgets and against the rows of the
 * game's tables. The tests that read tables launch a Harness first and keep it for their whole
 * run. Firing is tested without a battle: a Trigger puts itself on a hero's model, advances the
 * Animator in small steps and counts the shots that its motions announce. Those counts are then
 * compared with the gun's rate or with the number of taps.
 */
using Tool.Database;

namespace Hearthline.Game.Tests;

public class CastTests
{
    [Fact]
    public void Figures_stay_light_enough_for_a_crowd_on_a_software_renderer()
    {
        // Monsters before FirstBoss may have 650 triangles and those from it onward 3000; a hero
        // is measured with weapon in hand and may have 3500.
        var figures = Enumerable
            .Range(0, MonsterModels.Count)
            .Select(i => (Model: MonsterModels.Build(i), Budget: i < MonsterModels.FirstBoss ? 650 : 3000))
            .Concat(Enumerable.Range(0, HeroModels.Count).Select(i => (Model: HeroModels.BuildArmed(i), Budget: 3500)));
        // Sums the triangles of every mesh in the model's tree. The result is a list of names and
        // counts, so a failure says which figures are too heavy and by how much.
        var heavy =
            from figure in figures
            let triangles = figure.Model.GetAllInChildren<MeshView>().Sum(view => view.Mesh!.TriangleCount)
            where triangles > figure.Budget
            select $"{figure.Model.Name}: {triangles}";
        Assert.Empty(heavy);
    }

    [Fact]
    public void Every_hero_has_the_pictures_and_the_gun_mounts_that_its_row_asks_for()
    {
        using var game = Harness.Launched();
        Assert.All(
            GameDataMgr.Table<WarriorConfigDatabase>().FindAll(),
            hero =>
            {
                Assert.All(
                    [$"Npc/{hero.warriorIcon}", $"Icon/{hero.warriorHead}", $"Icon/{hero.accountHead}"],
                    path => Assert.NotNull(Sprite.Load($"Sprite/{path}"))
                );
                // A pistol hero needs two mounts, other heroes one. The comparison is in tree
                // order, so 002 has to come before 001 in the model.
                string[] mounts =
                    hero.equipType == (int)eEquipType.Pistol ? ["Vokra_qiang002", "Vokra_qiang001"] : ["Vokra_qiang"];
                // The whole list is compared, so a surplus node whose name starts with this prefix
                // fails as surely as a missing one.
                Assert.Equal(
                    mounts,
                    HeroModels
                        .Build(hero.warriorModelIndex)
                        .Tree()
                        .Select(node => node.Name)
                        .Where(name => name.StartsWith("Vokra", StringComparison.Ordinal))
                );
            }
        );
    }

    // The campaign is balanced on the table's rate, but it is the motion that pulls the trigger.
    [Fact]
    public void Heroes_shoot_as_often_as_their_guns_rows_say()
    {
        const int Seconds = 40;
        using var game = Harness.Launched();
        Assert.All(
            GameDataMgr.Table<WarriorConfigDatabase>().FindAll().Where(hero => hero.equipType != (int)eEquipType.Ray),
            hero =>
            {
                var gun = GameDataMgr.Table<EquipConfigDatabase>().GetDataByKey(hero.defaultWeaponID)!;
                // A shot with a Track bullet releases fireCount bullets, while the other types
                // count as one. Twenty shots of three bullets in 40 seconds would give a rate of
                // 1.5.
                var burst =
                    gun.bulletType == (int)eBulletType.Track
                        ? GameDataMgr.Table<BulletTrackConfigDatabase>().GetDataByKey(gun.bulletID)!.fireCount
                        : 1;
                var trigger = new Trigger(hero.warriorModelIndex).Hold(true, Seconds);
                // Over 40 seconds a tolerance of .05 amounts to two bullets, which leaves room for
                // a shot cut off at the end of the run.
                Assert.Equal(gun.baseFireRate, (float)trigger.Shots * burst / Seconds, .05f);
            }
        );
    }

    [Fact]
    public void Quick_taps_neither_skip_a_reload_nor_leave_a_beam_burning()
    {
        using var game = Harness.Launched();
        var (rocket, ray) = (new Trigger(3), new Trigger(9));
        // Sixteen taps of .2 seconds on and .2 off last 6.4 seconds. If each tap fired there would
        // be 16 shots; the reload allows three to five.
        for (var tap = 0; tap < 16; tap++)
            foreach (var trigger in (Trigger[])[rocket, ray])
                trigger.Hold(true, .2f).Hold(false, .2f);
        // Two more seconds without firing let the last beam finish before the counts are compared.
        ray.Hold(false, 2);

        Assert.InRange(rocket.Shots, 3, 5);
        Assert.InRange(ray.Shots, 3, 5);
        Assert.Equal(ray.Shots, ray.BeamsEnded);
    }

    /// <summary>Stands in for the hero's behaviour, and counts the events of its motions.</summary>
    private sealed class Trigger : Component
    {
        private const float Step = .02f;

        /// <summary>
        /// Adding itself to the model's node is what makes Node, and through it the Animator,
        /// available to Hold.
        /// </summary>
        public Trigger(int model) => HeroModels.Build(model).Add(this);

        public int Shots { get; private set; }
        public int BeamsEnded { get; private set; }

        public Trigger Hold(bool isFiring, float seconds)
        {
            var animator = Node.Get<Animator>()!;
            animator.SetBool("doAttack", isFiring);
            // Rounding keeps a float quotient slightly above a whole number from adding a frame:
            // .2 / .02 must give ten.
            for (var frame = 0; frame < MathF.Round(seconds / Step); frame++)
                animator.Advance(Step);
            return this;
        }

        /// <summary>
        /// Nothing here calls these handlers directly. The events of the motions reach them, so
        /// their names have to match those events.
        /// </summary>
        private void onShoot() => Shots++;

        private void onCurveShoot() => Shots++;

        private void onTrackShoot() => Shots++;

        /// <summary>
        /// A beam is counted when it is prepared, so comparing Shots with BeamsEnded shows whether
        /// each beam that began has also ended.
        /// </summary>
        private void onRayPrepare() => Shots++;

        private void onRayShootEnd() => BeamsEnded++;
    }
}
