/*
 * Builds a small desert road scene in one constructor, from the ground up. Coats of paint go on
 * first, later ones over earlier ones, then props with a fixed place, then those that Backdrop,
 * Scatter and Strew spread about. The sand, road colours and scrub come from DesertHighway, so a
 * change there shows here too.
 */
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.DesertProps;
using static Holdout.Content.Models.Marks;
using static Holdout.Content.Models.Shapes;
using static Holdout.Content.Models.StreetProps;
using static Holdout.Content.Scenes.DesertHighway;

namespace Holdout.Content.Scenes;

sealed class DesertDiorama : Diorama
{
    public DesertDiorama()
        : base(Lighting.Daylight with { Sun = new(0.5f, 0.32f, 0.12f), Fog = Color.Hex(0xFFCF94).WithAlpha(0.55f) })
    {
        var road = Land with { West = -2.3, East = 2.3 };
        Ground.Soil(Land, Sand, DarkSand);
        Ground.Dapple(Foreground, 3, Varied(seed => Ripples(0xCFAC72, seed)), turn: 15);
        Ground.Coat(road.Grown(0.4).Filled(0xC4A27A));
        Ground.Coat(road.Filled(Tarmac));
        // The white lines run 0.25 inside the tarmac, 2.05 from the middle. The yellow dashes are
        // 1.5 long and spaced 3 apart, so the gaps are as long as the dashes.
        Ground.Coat(
            road.Grown(-0.25).Outlined(0.1, RoadWhite), Trail(Tile(0.16, 1.5, RoadYellow), 3, (0, -7.5), (0, road.North)));
        Ground.Dapple(Foreground with { West = -1.5, East = 1.5 }, 2.2, Varied(seed => Crack(0.7, 0x524C63, seed)));
        KeepClear(road);

        Put(Vehicles.CourierVan, -4.7, 9, 150);
        Put(Parcels, -2.8, 3.5, scale: 0.8);
        Put(TrafficCone, -2.4, -1.6, scale: 0.8);
        Put(Saguaro, 4.5, 6, scale: 0.95);
        Put(CattleSkull, 2.8, -1.2, 220, 0.9);
        Put(PricklyPear, 3.4, 0.6);
        Put(GasStation, 10.5, 31, 200, 1.2);
        Put(GasSign, 6.4, 22, scale: 1.6);
        Put(Billboard, -7.4, 24, 168, 1.3);
        Put(Saguaro, -4.4, 17);
        Put(Mesa, -17, 56, scale: 3);
        Put(Mesa, 21, 66, 90, 3.2);
        Put(Butte, -8, 76, scale: 2.4);
        PutEach(TelegraphPole, (3.6, 34), (3.6, 48), (3.6, 62));
        Backdrop(7, Saguaro, Boulders);
        Scatter(Foreground, 3.5, Agave, Sagebrush, BarrelCactus);
        Strew(Foreground, 1.5, Scrub);
    }
}
