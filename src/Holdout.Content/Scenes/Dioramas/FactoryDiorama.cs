/*
 * Builds a factory yard at night in one constructor: the painted ground, then props placed by
 * hand, then a pipeline fence, a backdrop and litter.
 */
using Holdout.Content.Models;
using Holdout.Engine.Rendering;
using static Holdout.Content.Models.FactoryProps;
using static Holdout.Content.Scenes.ZingFactory;

namespace Holdout.Content.Scenes;

sealed class FactoryDiorama : Diorama
{
    public FactoryDiorama()
        : base(Night with { Fog = Color.Hex(0x7A3A96).WithAlpha(0.8f) })
    {
        // Both soil colours are Joint, so one even colour shows between the slabs laid over it.
        Ground.Soil(Land, Joint, Joint);
        Ground.Pave([Foreground with { North = 32 }], 2, Slabs);
        Ground.Coat((Land with { West = -1.5, East = 1.5 }).Outlined(0.12, LineYellow));
        Ground.Coat(Gutter(30).At(2.2, 0, 8).Mirrored());

        Put(Hall, -8, 30, 165, 1.3);
        Put(Hall, 11, 42, 195, 1.5);
        Put(GiantCan, 6.6, 17, 195, 1.6);
        Put(Vat, -4.9, 7.5);
        Put(Silo, -9, 18, 165);
        Put(Chimney, -11, 42, scale: 2.2);
        Put(Chimney, -7, 52, scale: 2.2);
        Put(Chimney, 14, 54, scale: 2.4);
        Put(Floodlight, 4.2, 12, 210, 0.7);
        Put(BottlePallet, 3.5, 2.4, 205, 0.9);
        Put(SyrupDrums, -3.3, 1.2, 150, 0.8);
        Put(StreetProps.TrafficCone, 2.7, -1.4, scale: 0.8);
        Fence(Pipeline, (-14, 24), (14, 24));
        Backdrop(9, Silo, TealContainer);
        Strew(Foreground, 2.4, Litter.Can(), Litter.Paper());
    }
}
