using Holdout.Engine.Resources;
using Holdout.Engine.Scenes;

namespace Holdout.Content.Templates;

public static class Template
{
    /// <summary>
    /// Registers an object template. It takes the last word of its path as its name, which is its pool key too.
    /// </summary>
    public static void Register(string path, Func<SceneObject> build) => Assets.Register(path, () =>
    {
        var template = build();
        template.Name = path[(path.LastIndexOf('/') + 1)..];
        return template;
    });
}
