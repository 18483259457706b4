/*
 * Builds an evening street scene in one constructor, working up from lawn to road to houses and
 * plants. The street plot is the measure for the pavement, the tarmac and the strip kept clear, so
 * widening it means moving the paving strips, which have their own numbers.
 */
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.TownBuildings;
using static Holdout.Content.Models.TownProps;
using static Holdout.Content.Models.Trees;
using static Holdout.Content.Scenes.Pleasantville;

namespace Holdout.Content.Scenes;

sealed class TownDiorama : Diorama
{
    public TownDiorama()
        : base(Evening with { Fog = Color.Hex(0xF0A08E).WithAlpha(0.65f) })
    {
        var street = Land with { West = -2.2, East = 2.2 };
        Ground.Soil(Land, Lawn, DryLawn);
        Ground.Coat(street.Grown(1.2).Filled(0x8A8498));
        // The slabs start at 2.3 but the tarmac ends at 2.2, so 0.1 of the grey coat beneath shows
        // as a kerb.
        Ground.Pave([street with { West = -3.4, East = -2.3 }, street with { West = 2.3, East = 3.4 }], 1.1, Flagstones);
        Ground.Coat(street.Filled(Tarmac));
        Ground.Coat(Shapes.Tile(0.42, 2, RoadPaint).Row(5, (0.85, 0, 0)).At(0, 0, 5), Marks.Manhole(0x7C809C).At(1.2, 0, -3.2));
        Ground.Dapple(Foreground with { West = -1.5, East = 1.5 }, 2.2, Marks.Varied(seed => Marks.Crack(0.7, 0x4A4E68, seed)));
        // The leaves are strewn before KeepClear is called, the weeds after it.
        Strew(Foreground, 1.4, DeadLeaves);
        KeepClear(street.Grown(1.2));

        Put(PinkHouse, -8, 20, 160);
        Put(MintHouse, 8.6, 22, 202);
        Put(YellowHouse, -8.5, 34, 160);
        Put(Ruin, 8.5, 35, 200);
        Put(TownHall, 0, 52, scale: 1.6);
        Put(Maple, -5.8, 9, scale: 1.25);
        Put(Birch, 6.8, 12, scale: 1.2);
        Put(StreetLamp, 3, 2.5, scale: 1.1);
        Put(StreetLamp, -3, 14);
        Put(Vehicles.PoliceCar, 3.6, 9.5, 215);
        Put(Hydrant, 2.6, -1.2, scale: 0.9);
        Put(Mailbox, -3.5, 0.8, 130);
        Put(Gnome, -2.5, -1.6, 160);
        Put(Flamingo, 4, 4.5);
        Fence(PicketFence, (-3.7, 1.5), (-3.7, 16));
        Backdrop(6, Maple, Birch, Oak);
        Scatter(Foreground, 3, Bush, RoseBush);
        Strew(Foreground, 1.4, Weeds);
    }
}
