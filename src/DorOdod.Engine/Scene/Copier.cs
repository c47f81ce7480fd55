/*
 * Duplicates a node subtree in two passes. CopyTree first builds the detached copies and maps each
 * original to its copy; Copy then passes the copied components' reference fields through Redirect.
 * The map serves one call, while the reflected field lists stay cached per type.
 */
using System.Collections;
using System.Reflection;

namespace DorOdod.Engine;

/// <summary>Copies a subtree and points the references of the copied components at the copies.</summary>
sealed class Copier
{
    static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node original)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(original);
        // Waits for the whole tree, since a field may point at a node copied after its owner.
        foreach (var component in copier.copies.Values.OfType<Component>())
            foreach (var field in ReferenceFields(component.GetType()))
                field.SetValue(component, copier.Redirect(field.GetValue(component)));
        return copy;
    }

    /// <summary>
    /// Reflection omits inherited private fields, so this climbs the base types. Stopping at
    /// Component preserves the Node that Add has set.
    /// </summary>
    static FieldInfo[] ReferenceFields(Type type)
    {
        if (type == typeof(Component))
            return [];
        if (Fields.TryGetValue(type, out var fields))
            return fields;
        var own = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string));
        return Fields[type] = [.. ReferenceFields(type.BaseType!), .. own];
    }

    Node CopyTree(Node original)
    {
        var copy = original.CopyValues();
        copies[original] = copy;
        foreach (var component in original.ComponentList)
            copies[component] = copy.Add(component.CopyFields());
        foreach (var child in original.ChildList)
            copy.Add(CopyTree(child));
        return copy;
    }

    /// <summary>
    /// A node or component outside the subtree has no map entry and stays as it is. Dictionaries
    /// and sets become new containers with the same entries, not redirected.
    /// </summary>
    object? Redirect(object? value) => value switch
    {
        null or Delegate or Routine or Tween => null,
        Node or Component => copies.GetValueOrDefault(value, value),
        Array { Rank: 1 } array => RedirectItems((IList)array.Clone()),
        IList list when Is(list, typeof(List<>)) => RedirectItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ when Is(value, typeof(Dictionary<,>)) || Is(value, typeof(HashSet<>)) => Activator.CreateInstance(value.GetType(), value),
        _ => value,
    };

    /// <summary>
    /// Runs backwards so that RemoveAt shifts only handled items. Given a node, a handler and a
    /// node, a list shrinks to two items; an array keeps three, the middle one null.
    /// </summary>
    IList RedirectItems(IList items)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is Delegate && !items.IsFixedSize)
                items.RemoveAt(i);
            else
                items[i] = Redirect(items[i]);
        }
        return items;
    }

    static bool Is(object value, Type generic) => value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;
}
