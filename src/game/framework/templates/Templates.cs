using System.Reflection;

namespace GameFrameWork;

/// <summary>Every panel, cell and effect that can be built by name. They are found by reflection, once.</summary>
public static class Templates
{
    const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Lazy<Dictionary<string, Template>> byName = new(() =>
        Discover().ToDictionary(template => template.Name)
    );

    /// <summary>Builds a view. Put its <see cref="Component.Node"/> into a layout to use it.</summary>
    public static T Build<T>()
        where T : View, new()
    {
        var view = new T();
        view.Build(typeof(T).Name);
        return view;
    }

    /// <summary>Builds a view inside a parent's layout: <c>Templates.Build(out chatPage)</c>.</summary>
    public static Node Build<T>(out T view)
        where T : View, new() => (view = Build<T>()).Node;

    public static Template Of<T>()
        where T : View, new() => new(typeof(T).Name, () => Build<T>().Node);

    /// <summary>The template of a key, or null. Folders in front of the name, as in "Common/Prefabs/X", do not count.</summary>
    public static Template? Find(string key) =>
        byName.Value.GetValueOrDefault(key) ?? byName.Value.GetValueOrDefault(key[(key.LastIndexOf('/') + 1)..]);

    /// <summary>Adds or replaces a template that has no class or method of its own.</summary>
    public static void Register(Template template) => byName.Value[template.Name] = template;

    static IEnumerable<Template> Discover()
    {
        foreach (var type in typeof(Templates).Assembly.GetTypes())
        {
            if (type.IsSubclassOf(typeof(View)) && type is { IsAbstract: false, IsGenericType: false, IsNested: false })
                foreach (var name in NamesOf(type).Append(type.Name).Distinct())
                    yield return new(name, () => BuildView(type));

            foreach (var method in type.GetMethods(StaticMethods).Where(method => method.ReturnType == typeof(Node)))
            foreach (var name in NamesOf(method))
                yield return new(name, method.CreateDelegate<Func<Node>>());
        }
    }

    static IEnumerable<string> NamesOf(MemberInfo member) =>
        member.GetCustomAttributes<TemplateAttribute>().Select(attribute => attribute.Name);

    static Node BuildView(Type type)
    {
        var view = (View)Activator.CreateInstance(type)!;
        view.Build(type.Name);
        return view.Node;
    }
}
