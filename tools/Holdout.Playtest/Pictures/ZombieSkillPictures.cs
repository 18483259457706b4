/*
 * Poses one zombie in front of the hero in an arena on the real map. Facing sets up the scene, and
 * Moment then waits for a named object to appear and runs a little longer; the bomber has steps of
 * its own.
 */
using System.Numerics;
using Holdout.Engine.Scenes;
using Holdout.Game.Enemies;

namespace Holdout.Playtest;

/// <summary>The zombies with a trade of their own, each at the moment that shows it.</summary>
sealed class ZombieSkillPictures : IPictureSubject
{
    public IEnumerable<Picture> Pictures =>
    [
        Moment("soldier-aim", 1103, when: "redLine", after: 0.5f),
        Moment("soldier-shot", 1103, when: "Projectile 19_Enemy", after: 0.5f),
        Moment("jumper", 1105, when: "redLine1", after: 1.4f),
        Moment("thrower", 1107, when: "Ball", after: 0.45f),
        Moment("freezer", 1106, when: "LaserSpawn", after: 0.6f),
        Moment("doctor", 1102, when: "HealWave", after: 0.3f),
        new("zombie-bomber", setup => Facing(1104, setup).Then(game =>
        {
            game.RunFor(2.5f);
            // Ends the zombie that Facing spawned, then drops two pickups on opposite sides of the
            // hero.
            game.Zombies[0].enemyEntity.Hp = 0;
            EnemyManager.Instance.debrisPrefab.Clone(game.Hero.Position + new Vector3(-3, 0, 1), Quaternion.Identity);
            EnemyManager.Instance.skillPointPrefab.Clone(game.Hero.Position + new Vector3(3, 0, -1), Quaternion.Identity);
            game.RunFor(2);
        })),
    ];

    /// <summary>
    /// For "soldier-aim" the game runs until "redLine" exists, then 0.5 seconds more. The name must
    /// match the object's exactly.
    /// </summary>
    static Picture Moment(string name, int zombieId, string when, float after) => new($"zombie-{name}", setup =>
        Facing(zombieId, setup).Then(game =>
        {
            game.RunUntil(() => World.Find(when) is not null);
            game.RunFor(after);
        }));

    static TestGame Facing(int zombieId, TestSetup setup) => TestGame.InArena(onRealMap: true, setup: setup).Then(game =>
    {
        // Turned off before the spawn, so the hero's gun plays no part in the scene.
        game.Hero.gunWeapon!.IsEnabled = false;
        game.Spawn(zombieId, right: 2.5f, ahead: 8);
    });
}
