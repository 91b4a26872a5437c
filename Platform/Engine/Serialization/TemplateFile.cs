using System.Text.Json;

namespace Engine.Serialization;

/// <summary>Reads a template file: one object entry, shaped as in a scene file, built into the templates' scene.</summary>
internal static class TemplateFile
{
    /// <param name="known">Called with the root before any field is read, so references to the template itself resolve.</param>
    internal static SceneObject? Load(string fullPath, string source, string defaultName, Action<SceneObject> known)
    {
        using var document = JsonText.ParseFile(fullPath, source);
        if (document is null)
            return null;
        var builders = EngineHost.Require().State<SceneBuilders>();
        var builder = builders.Take(source, Scenes.Templates);
        try
        {
            using (CreationBatch.Begin())
            {
                var root = builder.Build(document.RootElement, parent: null, defaultName);
                if (root is null)
                    return null;
                known(root);
                builder.ReadFields();
                return root;
            }
        }
        finally
        {
            builders.Give(builder);
        }
    }
}
