/*
 * Says how a widget blends; Normal, being zero, is the default.
 */
namespace Holdout.Engine.Widgets;

public enum WidgetBlend
{
    Normal,
    Add,
}
