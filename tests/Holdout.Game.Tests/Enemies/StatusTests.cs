/*
 * Puts zombies under statuses, heals and debuffs in a simulated arena and checks how they move,
 * lose hit points, die and return from the pool. A new instance of the class serves each test
 * case: its constructor chooses the gun and partner rows that the statuses draw on, and Dispose
 * closes the game. A typical test spawns a zombie, starts a status through Inflict, advances game
 * time and compares the zombie with what a healthy one would show. Pool tests first prove with
 * Assert.Same that the same object came back, since otherwise a clean zombie would show nothing
 * about cleaning up.
 */
using System.Numerics;
using Holdout.Engine.Physics;
using Holdout.Engine.Rendering;
using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;
using Holdout.Engine.Scheduling;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Enemies;

public sealed class StatusTests : IDisposable
{
    /// <summary>
    /// The kinds are chosen for how they die: a snake leaves game.Zombies as soon as its hit points
    /// are set to 0, while a shambler stays there until its fall has played out.
    /// </summary>
    const int Shambler = 1101, Boss = 1301, Snake = 1113;
    const int StormMortar = 12;

    readonly TestGame game = TestGame.InArena(stage: 20);

    public StatusTests()
    {
        var guns = WeaponInfo.Instance;
        // Both rows are taken for the same gun. The weapon row is also where GunTick reads its
        // damage, so the expected loss follows the table and not a number written here.
        guns.usedGunOrderItem = guns.GetChangeGunBuffOrder(StormMortar);
        guns.usedGunWeaponItem = guns.GetChangeGunBuff(StormMortar);
        // The second argument of Range is a count, so this covers partner ids 1 to 5, each at star
        // level 5 and skill level 1.
        foreach (var id in Enumerable.Range(1, 5))
        {
            PartnerInfo.Instance.usedPartnerStarItem[id] = PartnerStarDataTable.Instance.GetPartnerStarInfoByStarLv(id, 5);
            PartnerInfo.Instance.usedPartnerSkillItem[id] = PartnerSkillDataTable.Instance.GetSkillInfoByLevel(id, 1);
        }

        // With the guns off, lost hit points can be put down to the status under test and not to
        // the hero's shots.
        game.Hero.allGunGameObject.IsActive = false;
    }

    static int GunTick => WeaponInfo.Instance.usedGunWeaponItem.buffHurt;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In each row, playback is the animator speed while the status holds, canWalk means more than
    /// 0.5 units covered in 1.5 seconds, and hurts means hit points were lost. So "gun ice" halves
    /// the animation, lets the zombie walk and costs it nothing.
    /// </summary>
    [Theory]
    [InlineData("gun ice", 0.5f, true, false)]
    [InlineData("gun vines", 0f, false, true)]
    [InlineData("gun fire", 1f, true, false)]
    [InlineData("gun lightning", 1f, true, true)]
    [InlineData("ice", 0.5f, true, false)]
    [InlineData("vines", 0f, false, true)]
    [InlineData("poison", 1f, true, true)]
    [InlineData("lightning", 1f, true, true)]
    [InlineData("fire", 1f, true, true)]
    public void A_status_holds_and_hurts_as_its_kind_does_shuts_out_a_second_and_wears_off(
        string status, float playback, bool canWalk, bool hurts)
    {
        var zombie = game.Spawn(Boss, 0, 25);
        game.RunFor(1);

        Inflict(status, zombie);
        // The reference is kept because a search by name could not tell later whether this very
        // copy was destroyed.
        var shown = zombie.Object.Find("eff_bing_buff")!;
        // The second status must be refused. If it took hold on a zombie under "gun ice", the
        // speed would read 0 instead of 0.5 and the zombie would stand still.
        Inflict("gun vines", zombie);
        var place = zombie.Position;
        game.RunFor(1.5f);
        Assert.Equal((playback, canWalk), (zombie.animator.Speed, Vector3.Distance(place, zombie.Position) > 0.5f));
        Assert.Equal(hurts, zombie.enemyEntity.Hp < zombie.oldBloodValue);

        // With the 1.5 seconds already run, a status has at most 4.5 seconds from its start to
        // wear off.
        game.RunUntil(() => !zombie.isPlayBeDamageEffect, within: 3);
        Assert.True(shown.IsDestroyed);
        AssertCleanAndWalking(zombie);
    }

    [Fact]
    public void The_flash_of_a_burn_goes_with_its_zombie()
    {
        var zombie = game.Spawn(Boss, 0, 25);
        var flash = Assets.Load<SceneObject>("Prefabs/Effect/enemyBeFireDamageEffect");
        zombie.enabledFireBuff(flash, Assets.Load<SceneObject>("Prefabs/Effect/bodyFireEffect"));
        var shown = zombie.Object.Find(flash.Name)!;

        // No step runs between the move and the check, so the flash has to be carried by the
        // zombie itself; one that caught up on the next frame would fail.
        zombie.Position += new Vector3(3, 0, 0);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1, 0.58f), shown.Position - zombie.Position), tolerance: 0.001f);
    }

    [Theory]
    [InlineData("gun ice")]
    [InlineData("gun vines")]
    [InlineData("fire")]
    [InlineData("knock-back")]
    public void One_that_dies_under_a_status_falls_and_comes_back_from_the_pool_clean(string status)
    {
        var zombie = game.Spawn(Shambler, 0, 20);
        game.RunFor(1);
        Inflict(status, zombie);
        game.Step();
        Assert.True(zombie is { isPlayBeDamageEffect: true, isDeath: false });

        zombie.enemyEntity.Hp = 0;
        // The status strikes a second time, now on a dead body, which must still finish its fall
        // and leave. The 8 seconds allow for a hold such as vines to wear off first.
        Inflict(status, zombie);
        game.RunUntil(() => game.Zombies.Count == 0, within: 8);

        Assert.Same(zombie, game.Spawn(Shambler, 0, 20));
        AssertCleanAndWalking(zombie);
    }

    [Fact]
    public void A_knock_back_holds_a_falling_body_still_while_it_flies()
    {
        var zombie = game.Spawn(Shambler, 0, 20);
        zombie.enemyEntity.Hp = 0;
        Inflict("knock-back", zombie);
        game.Step();
        Assert.True(zombie is { isPlayBeDamageEffect: true, animator.Speed: 0 });

        // A knock-back is over within 0.6 seconds. The speed then has to be 1 again, or the fall
        // would stay frozen.
        game.RunFor(0.6f);
        Assert.True(zombie is { isPlayBeDamageEffect: false, animator.Speed: 1 });
    }

    [Fact]
    public void A_knock_back_runs_out_on_a_snake_gone_back_to_the_pool_so_its_next_life_takes_statuses()
    {
        var zombie = game.Spawn(Snake, 0, 20);
        Inflict("knock-back", zombie);
        zombie.enemyEntity.Hp = 0;
        Assert.Empty(game.Zombies);

        // The knock-back has to run out while the snake lies in the pool. If its flag stayed set,
        // the next life would refuse "gun ice" and the speed would remain 1.
        game.RunFor(0.6f);
        Assert.Same(zombie, game.Spawn(Snake, 0, 20));
        Inflict("gun ice", zombie);
        Assert.Equal(0.5f, zombie.animator.Speed);
    }

    [Fact]
    public void A_snake_back_from_the_pool_before_its_knock_back_ends_is_not_dragged_along_it()
    {
        var zombie = game.Spawn(Snake, 0, 20);
        Inflict("knock-back", zombie);
        game.Step();
        zombie.enemyEntity.Hp = 0;

        // The new life starts 10 units to the side of the old flight, which ran along X = 0. An
        // old knock-back still at work would pull X out of the range 9 to 11.
        Assert.Same(zombie, game.Spawn(Snake, 10, 20));
        game.RunFor(0.6f);
        Assert.InRange(zombie.Position.X, 9, 11);
        Inflict("gun ice", zombie);
        Assert.Equal(0.5f, zombie.animator.Speed);
    }

    [Theory]
    [InlineData("vines")]
    [InlineData("gun vines")]
    [InlineData("gun ice")]
    [InlineData("fire")]
    public void A_snake_killed_under_a_status_rises_from_the_pool_free_of_it(string status)
    {
        var zombie = game.Spawn(Snake, 0, 20);
        Inflict(status, zombie);
        zombie.enemyEntity.Hp = 0;
        game.RunFor(0.5f);

        Assert.Same(zombie, game.Spawn(Snake, 0, 20));
        game.RunFor(0.3f);
        Assert.True(zombie is { isPlayBeDamageEffect: false, animator.Speed: 1 });
        Assert.True(zombie.Require<Collider>().IsEnabled);
        Assert.Null(zombie.Object.Find("eff_bing_buff"));
        Assert.All(zombie.body.AllInTree<MeshRenderer>(), part => Assert.Equal(0, part.Material.Flash.A));
    }

    [Theory]
    [InlineData("lightning")]
    [InlineData("poison")]
    [InlineData("vines")]
    [InlineData("fire")]
    public void A_snake_struck_while_in_the_pool_rises_whole_and_free(string status)
    {
        var zombie = game.Spawn(Snake, 0, 20);
        zombie.enemyEntity.Hp = 0;
        // The order matters: the snake is already in the pool when the status reaches it, unlike
        // in the test above, where it dies under one.
        Inflict(status, zombie);

        Assert.Same(zombie, game.Spawn(Snake, 0, 20));
        // In the first theory these four statuses all cost hit points within 1.5 seconds, so one
        // carried into the new life would show here.
        game.RunFor(1.5f);
        Assert.Equal((zombie.oldBloodValue, false), (zombie.enemyEntity.Hp, zombie.isPlayBeDamageEffect));
        Assert.True(zombie.Require<Collider>().IsEnabled);
        Assert.Null(zombie.Object.Find("eff_bing_buff"));
    }

    [Fact]
    public void The_burst_of_a_burn_comes_from_the_pool_and_goes_back_to_it()
    {
        var burst = Assets.Load<SceneObject>("Prefabs/Effect/enemyBeFireDamageEffect");
        var fire = Assets.Load<SceneObject>("Prefabs/Effect/bodyFireEffect");
        var first = game.Spawn(Boss, 0, 25);
        first.enabledFireBuff(burst, fire);
        var shown = first.Object.Find(burst.Name)!;
        // Unlike the eff_bing_buff copy, which is destroyed, the burst is only made inactive. That
        // lets the second zombie receive the same object below.
        game.RunUntil(() => !shown.IsActive, within: 3);

        var second = game.Spawn(Boss, 3, 25);
        second.enabledFireBuff(burst, fire);
        Assert.Same(shown, second.Object.Find(burst.Name));
    }

    [Fact]
    public void A_body_held_by_vines_falls_when_they_wear_off()
    {
        var zombie = game.Spawn(Shambler, 0, 20);
        // One hit point is left so that the damage of the vines themselves kills the zombie while
        // they hold it.
        zombie.enemyEntity.Hp = 1;
        Inflict("vines", zombie);
        game.RunFor(1);
        // The zombie is dead but its animator stands at 0, so the fall cannot play and the body
        // remains among the zombies until the vines let go.
        Assert.True(zombie is { isDeath: true, isPlayBeDamageEffect: true, animator.Speed: 0 });
        Assert.Single(game.Zombies);

        game.RunUntil(() => !zombie.isPlayBeDamageEffect, within: 10);
        Assert.True(zombie.nav!.IsEnabled && zombie.Require<Collider>().IsEnabled);
        game.RunUntil(() => game.Zombies.Count == 0, within: 2.5f);
    }

    [Fact]
    public void Vines_that_catch_a_falling_body_hold_it_until_they_wear_off()
    {
        var zombie = game.Spawn(Shambler, 0, 20);
        // Here death comes before the vines, the reverse of the test above, and the outcome has to
        // be the same.
        zombie.enemyEntity.Hp = 0;
        Inflict("vines", zombie);
        game.RunFor(0.5f);
        Assert.True(zombie is { isDeath: true, isPlayBeDamageEffect: true, animator.Speed: 0 });
        Assert.Single(game.Zombies);

        game.RunUntil(() => !zombie.isPlayBeDamageEffect, within: 10);
        game.RunUntil(() => game.Zombies.Count == 0, within: 2.5f);
    }

    [Fact]
    public void Damage_over_time_ticks_at_once_and_on_its_beat_but_not_in_the_pause_menu()
    {
        var zombie = game.Spawn(Boss, 0, 25);
        Inflict("gun lightning", zombie);
        game.RunFor(1.2f);
        // One tick falls at the start and two on the beat. A beat of 0.5 seconds, for example,
        // gives ticks at 0, 0.5 and 1.0 within the 1.2 seconds.
        Assert.Equal(3 * GunTick, zombie.oldBloodValue - zombie.enemyEntity.Hp);

        GameTime.Scale = 0;
        game.RunFor(5);
        Assert.Equal(3 * GunTick, zombie.oldBloodValue - zombie.enemyEntity.Hp);
    }

    [Fact]
    public void Damage_over_time_of_nothing_still_shows_its_nought_on_the_beat()
    {
        static int Noughts() => World.FindAll<WorldText>().Count(text => text.Text == "0");
        WeaponInfo.Instance.usedGunWeaponItem.buffHurt = 0;
        var zombie = game.Spawn(Boss, 0, 25);
        Inflict("gun lightning", zombie);
        game.RunFor(0.3f);
        // The immediate tick shows no nought when the damage is 0; the first one appears with the
        // beat, between 0.3 and 0.6 seconds.
        Assert.Equal(0, Noughts());

        game.RunFor(0.3f);
        Assert.Equal(1, Noughts());
    }

    [Fact]
    public void A_heal_fills_up_to_full_while_the_doctor_is_near_and_alive_but_not_in_the_pause_menu()
    {
        var (patient, doctor) = (game.Spawn(Shambler, 0, 30), game.Spawn(Shambler, 9, 30));
        patient.enemyEntity.Hp = 2;
        // This starts the heal, but at 9 units apart nothing is gained. The heal stays pending:
        // once the doctor is moved to 1 unit away it goes on without a second call.
        patient.addBlood(doctor);
        game.RunFor(0.5f);
        Assert.Equal(2, patient.enemyEntity.Hp);

        doctor.Position = patient.Position + Vector3.UnitX;
        GameTime.Scale = 0;
        game.RunFor(0.5f);
        Assert.Equal(2, patient.enemyEntity.Hp);

        GameTime.Scale = 1;
        game.RunUntil(() => !patient.isAddBlood, within: 2);
        Assert.Equal(patient.oldBloodValue, patient.enemyEntity.Hp);

        patient.enemyEntity.Hp = 2;
        patient.addBlood(doctor);
        // The doctor is still 1 unit away, so it is his death and not the distance that stops this
        // heal.
        doctor.enemyEntity.Hp = 0;
        game.RunFor(0.5f);
        Assert.Equal((2, false), (patient.enemyEntity.Hp, patient.getBloodEffect.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_heal_ends_with_the_life_of_its_patient_and_of_its_doctor(bool patientDies)
    {
        var (patient, doctor) = (game.Spawn(Snake, 0, 30), game.Spawn(Snake, 1, 30));
        patient.enemyEntity.Hp = 2;
        patient.addBlood(doctor);
        var dying = patientDies ? patient : doctor;
        dying.enemyEntity.Hp = 0;
        game.Step();

        Assert.Same(dying, game.Spawn(Snake, patientDies ? 0 : 1, 30));
        // Both cases start again from 2 hit points, whichever of the two died. The pair is 1 unit
        // apart once more, so a heal left over from the earlier life would raise the number.
        patient.enemyEntity.Hp = 2;
        game.RunFor(0.5f);
        Assert.Equal((2, false), (patient.enemyEntity.Hp, patient.getBloodEffect.IsActive));
    }

    [Theory]
    [InlineData(84022, 0.1f, true)]
    [InlineData(84024, 1f, true)]
    [InlineData(81006, 0.3f, false)]
    [InlineData(84016, 1f, true)]
    [InlineData(84007, 1f, true)]
    public void A_debuff_does_nothing_until_it_is_started_and_then_runs_for_its_seconds(int buffId, float playback, bool hurts)
    {
        var zombie = game.Spawn(Boss, 0, 25);
        var debuff = zombie.enemyEntity.AddBuff(buffId)!;
        // A buff id that the zombie already carries is not added twice; the second call returns
        // null.
        Assert.Null(zombie.enemyEntity.AddBuff(buffId));
        game.RunFor(1);
        Assert.Equal(zombie.oldBloodValue, zombie.enemyEntity.Hp);

        debuff.StartBuffEffect();
        // No step runs after the start, so the speed change and the first damage must come from
        // StartBuffEffect itself.
        Assert.Equal((playback, hurts), (zombie.animator.Speed, zombie.enemyEntity.Hp < zombie.oldBloodValue));

        game.RunFor(debuff.effctTime + 0.2f);
        Assert.Equal(zombie.enemyEntity.InitRunSpeed, zombie.enemyEntity.RunSpeed);
        AssertCleanAndWalking(zombie);
    }

    static void Inflict(string status, Enemy zombie)
    {
        // Every status is given this same prefab, which is why the tests look for the name
        // eff_bing_buff whatever the status. "fire" takes a burst prefab as well, and the
        // knock-back ignores it.
        var effect = Assets.Load<SceneObject>("Prefabs/Effect/eff_bing_buff");
        // A name without an arm of its own, "knock-back" among them, ends in enabledBackEffect, so
        // a new status needs its arm above the last one. The push goes along +Z, against the
        // zombies' walk.
        Action<SceneObject> inflict = status switch
        {
            "gun ice" => zombie.enabledGunIceEffect,
            "gun vines" => zombie.enabledGunTengManEffect,
            "gun fire" => zombie.enabledGunFireEffect,
            "gun lightning" => zombie.enabledGunShanDianEffect,
            "ice" => zombie.enabledIceEffect,
            "vines" => zombie.enabledTengManEffect,
            "poison" => zombie.enabledDuEffect,
            "lightning" => zombie.enabledShanDianEffect,
            "fire" => fire => zombie.enabledFireBuff(Assets.Load<SceneObject>($"Prefabs/Effect/{RandSkill.eatEffect}"), fire),
            _ => _ => zombie.enabledBackEffect(Vector3.UnitZ),
        };
        inflict(effect);
    }

    void AssertCleanAndWalking(Enemy zombie)
    {
        // Hit points are compared with those at the time of the call, not with full ones, so a
        // zombie hurt earlier passes as long as it loses no more. The check runs 2 seconds of game
        // time and needs a zombie with more than 1 unit of free path towards lower Z.
        var (place, hitPoints) = (zombie.Position, zombie.enemyEntity.Hp);
        game.RunFor(2);

        Assert.True(place.Z - zombie.Position.Z > 1);
        Assert.Equal((hitPoints, 1f, false), (zombie.enemyEntity.Hp, zombie.animator.Speed, zombie.isPlayBeDamageEffect));
        Assert.True(zombie.Require<Collider>().IsEnabled);
        Assert.Null(zombie.Object.Find("eff_bing_buff"));
        Assert.All(zombie.body.AllInTree<MeshRenderer>(), part => Assert.Equal(0, part.Material.Flash.A));
    }
}
