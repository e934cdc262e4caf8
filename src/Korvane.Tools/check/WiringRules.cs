/*
 * Checks that what a scene or template needs at run time is in place once it is built. Check
 * prepares the save and game data, then hands each registered scene and each node template to
 * CheckTrees as a build function. CheckTrees builds it, walks the components, inactive ones too,
 * and CheckComponent reports on each under its node's path.
 */
using System.Collections;
using System.Reflection;

namespace Korvane.Tools;

/// <summary>Builds every scene and template, and looks for references left unset and for unknown sprites and texts.</summary>
public sealed class WiringRules : IRuleSet
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one type, and WiredMembers climbs the base types itself,
    /// because reflection on a derived type leaves out private fields of its bases.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public void Check(Findings findings)
    {
        // A scene is built after the loading scene has opened the save and chosen the level's map.
        FileData.init();
        GameData.init();
        foreach (int index in Scenes.Registered)
            CheckTrees(findings, $"Scene {index}", () => Scenes.Draft(index), hasHub: true);
        foreach (string path in Resources.PathsOf<Node>().ToList())
            CheckTrees(findings, $"Template \"{path}\"", () => [Resources.Require<Node>(path)], hasHub: false);
    }

    private static void CheckTrees(Findings findings, string name, Func<Node[]> build, bool hasHub)
    {
        // The build runs inside the try, so a failure becomes one finding for this tree and the
        // next tree is still checked.
        try
        {
            foreach (var component in build().SelectMany(root => root.GetAllBelow<Component>(includeInactive: true)))
                CheckComponent(findings.At($"{name}, {component.Node.Path}"), component, hasHub);
        }
        catch (Exception fault)
        {
            findings.At(name).Expect(false, $"it must build without an error: {fault}");
        }
    }

    private static void CheckComponent(Findings.Place place, Component component, bool hasHub)
    {
        // A sprite whose picture name is empty may go without a shape.
        if (component is Sprite { Picture: not "" } sprite)
            place.Expect(sprite.Shape is not null, $"the sprite \"{sprite.Picture}\" must exist in its atlas");
        if (component is LangaugeLocalize translation)
        {
            place.ExpectText(translation.QzKey);
            place.Expect(component.Node.Get<Label>().Exists(), "a translated node needs a label");
        }

        // A menu screen in a template is handed the scene's hub when it is loaded.
        bool getsHubLater = !hasHub && component is MenuScreen;
        foreach (var member in WiredMembers(component.GetType()))
        {
            object? value = member is FieldInfo field ? field.GetValue(component) : ((PropertyInfo)member).GetValue(component);
            // A list is set when it holds no null: an empty list passes, one with a gap fails, and
            // a null list fails as any null value does.
            bool isSet = value is IList items ? !items.Contains(null) : value is not null;
            isSet |= getsHubLater && member.Name == nameof(MenuScreen.controler);
            place.Expect(isSet, $"{component.GetType().Name}.{member.Name} must be wired");
        }
    }

    private static IEnumerable<MemberInfo> WiredMembers(Type? type) => type is null
        ? []
        : type.GetMembers(OwnMembers).Where(member => member.IsDefined(typeof(WiredAttribute)))
            .Concat(WiredMembers(type.BaseType));
}
