using System.Numerics;

namespace Holdout.Engine.Widgets;

/// <summary>What a component is built from: its design, and the place it has in another one, if any.</summary>
public sealed class ComponentDescription
{
    readonly UiPackages packages;
    readonly ComponentDefinition definition;
    readonly Placed? placed;

    internal ComponentDescription(UiPackages packages, ComponentDefinition definition, Placed? placed)
    {
        this.packages = packages;
        this.definition = definition;
        this.placed = placed;
    }

    internal void Build(Container component)
    {
        var design = definition.Expand(placed?.Element);
        var sized = placed?.Element["size"] is null ? design : placed.Element;
        component.Size = Placement.SizeOf(sized, placed?.Frame ?? UiRoot.DesignSize);
        new ComponentBuilder(packages, definition.Package.Library, component).Build(design);
    }
}

/// <summary>The element that puts a component into another, and the size of the frame it lies in.</summary>
sealed record Placed(Node Element, Vector2 Frame);
