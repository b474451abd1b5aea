// Finds the fields marked [RuntimeStatic] in loaded assemblies and resets them.
using System.Collections.Concurrent;
using System.Reflection;

namespace Blockfire.Engine.Core;

internal static class StaticReset
{
    private static readonly ConcurrentDictionary<Assembly, (FieldInfo Field, RuntimeStaticAttribute Mark)[]> marked = new();

    /// <summary>Finds the marked fields of the loaded assemblies ahead of the first reset, which then only sets them.</summary>
    public static void ScanLoaded()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
            if (!assembly.IsDynamic) marked.GetOrAdd(assembly, Scan);
    }

    public static void ResetAll(GameLog log)
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic) continue;
            foreach (var (field, mark) in marked.GetOrAdd(assembly, Scan))
            {
                try
                {
                    var value = mark.HasInitialValue ? mark.InitialValue
                        : field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null;
                    if (value is not null && value.GetType() != field.FieldType && field.FieldType.IsPrimitive)
                        value = Convert.ChangeType(value, field.FieldType, System.Globalization.CultureInfo.InvariantCulture);
                    field.SetValue(null, value);
                }
                catch (Exception e) when (e is ArgumentException or InvalidCastException or FieldAccessException)
                {
                    log.Error($"cannot reset {field.DeclaringType?.Name}.{field.Name}: {e.Message}");
                }
            }
        }
    }

    // Cached per assembly, so an assembly that cannot use the mark is ruled out once, not on every new runtime.
    private static (FieldInfo, RuntimeStaticAttribute)[] Scan(Assembly assembly)
    {
        var engine = typeof(StaticReset).Assembly;
        if (assembly != engine && !assembly.GetReferencedAssemblies().Any(a => a.Name == engine.GetName().Name)) return [];
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types.Where(t => t is not null).ToArray()!;
        }
        var found = new List<(FieldInfo, RuntimeStaticAttribute)>();
        foreach (var type in types)
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var mark = field.GetCustomAttribute<RuntimeStaticAttribute>();
                if (mark is not null && !field.IsInitOnly && !field.IsLiteral) found.Add((field, mark));
            }
        }
        return found.ToArray();
    }
}
