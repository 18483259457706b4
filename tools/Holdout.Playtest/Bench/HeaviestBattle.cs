using System.Numerics;
using Holdout.Engine;
using Holdout.Game.Battle;
using Holdout.Game.Core;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

/// <summary>
/// The last map with a full crowd of every kind, the Gatling gun, the three partners whose skills show most, buffs and the HUD.
/// The fallen are replaced at once, and the hero runs in circles and is never hurt.
/// </summary>
sealed class HeaviestBattle : IBenchBattle, IPictureSubject
{
    const int Stage = 45;
    const int GatlingGun = 13;
    const int GunLevel = 45;
    const int GunStars = 4;
    const int FirstKind = 1101;
    const int Kinds = 15;
    const float DegreesPerFrame = 1.5f;
    const float SpawnDistance = 11;
    const float GoldenAngle = 137.5f;

    /// <summary>Attack, fire rate, range and crit chance.</summary>
    static readonly int[] Buffs = [81001, 81010, 81011, 81014];

    int crowd;
    int spawned;
    int frame;

    public IEnumerable<Picture> Pictures =>
        [new("battle-heaviest", setup => Start(setup, zombies: 60).Then(game => Play(game, 18)))];

    public TestGame Start(TestSetup setup, int zombies) => TestGame.InBattle(Stage, Equip, setup).Then(game =>
    {
        (crowd, spawned, frame) = (zombies, 0, 0);
        EnemyEventManager.Instance.ClearEvent();
        DataManager.dataManagerSingleton.needEnemyNum = int.MaxValue;

        // A pickup could take the Gatling gun away.
        RandomSkillManager.Instance.IsEnabled = false;

        // Until every partner has cast its skill once.
        Play(game, seconds: 16);
    });

    public void Sustain(TestGame game)
    {
        var hero = game.Hero.playerEntity;
        hero.Invencible = true;
        HeroInput.Move(frame++ * DegreesPerFrame % 360);
        foreach (var id in Buffs)
        {
            if (!hero.HasBuff((BuffType)BuffDataTable.Instance.GetBuffInfoById(id)!.effectType))
                hero.AddBuff(id)?.StartBuffEffect();
        }

        for (var missing = crowd - game.Zombies.Count; missing > 0; missing--, spawned++)
        {
            var spot = Quaternion.Euler(0, spawned * GoldenAngle, 0).Rotate(Vector3.Forward) * (SpawnDistance + spawned % 5);
            game.Spawn(FirstKind + spawned % Kinds, spot.X, spot.Z);
        }
    }

    static void Equip()
    {
        TestGame.Enlist(PartnerId.Saucer, PartnerId.Poison, PartnerId.Lightning);
        var gun = WeaponInfo.Instance.GunWeponUpgradeInfo[GatlingGun];
        (gun.isUnlock, gun.gunWeaponLv, gun.gunOrderLv) = (true, GunLevel, GunStars);
        WeaponInfo.Instance.UsedGunId = GatlingGun;
    }

    void Play(TestGame game, float seconds)
    {
        for (float time = 0; time < seconds; time += TestGame.FrameSeconds)
        {
            Sustain(game);
            game.Step();
        }
    }
}
