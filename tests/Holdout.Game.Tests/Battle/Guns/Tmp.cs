/*
 * Measures rather than checks: for each gun it counts hits on dummies at four distances and on
 * walking enemies, and writes them, beside the number that its fire rate would allow, to a text
 * file whose folder must exist.
 */
using Holdout.Content.Models;
using Holdout.Game.Core;
using Holdout.Playtest;

namespace Holdout.Game.Tests.Battle;

public sealed class TmpGunStats
{
    [Fact]
    public void Stats()
    {
        var s = "";
        foreach (var id in GunModels.Ids)
        {
            using var game = TestGame.WithGun(id, 0, 50);
game.ToleratesExceptions = true;
            s += $"\n{id}: ";
            foreach (var d in new[] { 1.9f, 3, 4.4f, 6.5f })
            {
                var z = game.SpawnDummy(0, d);
                var h = z.CountHits();
                game.RunFor(20);
                s += $"{h.Count,5}";
                z.enemyEntity.Hp = 0; z.Object.IsActive = false;
                game.RunFor(3);
            }
            var r = WeaponInfo.Instance.usedGunOrderItem;
            var n = 0; var frames = 0;
            for (var i = 0; i < 12; i++)
            {
                var z = game.Spawn(1101, 3, 8); z.enemyEntity.Hp = 1000000;
                var h = z.CountHits();
                for (var f = 0; f < 300; f++) { game.Hero.playerEntity.Invencible = true; game.Step(); if (game.Hero.targetEnemy != null) frames++; }
                n += h.Count; z.enemyEntity.Hp = 0; z.Object.IsActive = false;
            }
            // attSpe is in milliseconds: 20 seconds at 500 and one bullet make 40. Frames run at
            // 60 a second, so 300 divided by 0.06 gives 5000 milliseconds.
            s += $" of {(int)(20000 / r.attSpe * r.bulletCount)}   walking {n} of {(int)(frames / 0.06 / r.attSpe * r.bulletCount)}";
        }
        File.WriteAllText("/tmp/guns/stats.txt", s);
    }
}
