using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace DorOdod.Harness;

/// <summary>A load context with its own copies of the Engine, the game, the Host and the tests. Everything else is shared.</summary>
sealed class FreshProgram() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> carried = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action action)
    {
        if (!ThreadsStay)
            throw new InvalidOperationException("A process that frees programs must keep its pool's threads: import FreshProgram.props.");
        var program = new FreshProgram();
        try
        {
            ((Action)program.Carry(action)!)();
        }
        finally
        {
            program.Unload();
            CollectNowAndThen();
        }
    }

    // An unloaded program's compiled code stays mapped until a collection finds the program unreachable. Left to itself, the collector
    // comes too late for a thousand programs: the process runs out of memory mappings long before it runs out of memory.
    const int CollectEvery = 8;

    static int unloaded;

    static void CollectNowAndThen()
    {
        if (System.Threading.Interlocked.Increment(ref unloaded) % CollectEvery != 0)
            return;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    // The runtime damages the heap when a thread ends that has used the thread-local statics of a program whose context was freed: those of
    // the program's own types, or of generic types made of them. The thread pool ends the threads that idle for twenty seconds, so a
    // process that runs programs tells it to keep them (FreshProgram.props).
    static readonly bool ThreadsStay = $"{AppContext.GetData("System.Threading.ThreadPool.ThreadTimeoutMs")}" == "-1";

    protected override Assembly? Load(AssemblyName name) =>
        IsReloaded(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsReloaded(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("DorOdod", StringComparison.Ordinal) && name is not ("DorOdod.Server" or "DorOdod.Harness.World");

    Type Twin(Type type)
    {
        if (type.IsArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        return IsReloaded(type.Assembly.GetName()) ? LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken) : type;
    }

    /// <summary>The same value in this context's types.</summary>
    object? Carry(object? value)
    {
        if (value is Delegate call)
            return CarryDelegate(call);
        if (value is Type type)
            return Twin(type);
        if (value == null || Twin(value.GetType()) is var twin && twin == value.GetType())
            return value;
        if (value is Enum)
            return Enum.ToObject(twin, Convert.ToInt64(value));
        if (carried.TryGetValue(value, out var known))
            return known;
        return value is Array array ? CarryArray(array, twin) : CarryFields(value, twin);
    }

    Delegate CarryDelegate(Delegate call)
    {
        var owner = Twin(call.Method.DeclaringType!);
        var method = owner.GetMethods(OwnFields | BindingFlags.Static).Single(method => method.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(call.GetType()), Carry(call.Target));
    }

    Array CarryArray(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Carry(array.GetValue(i)), i);
        return copy;
    }

    object CarryFields(object value, Type twin)
    {
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        for (Type? from = value.GetType(), to = twin; from != null; from = from.BaseType, to = to!.BaseType)
            foreach (var field in from.GetFields(OwnFields))
                to!.GetField(field.Name, OwnFields)!.SetValue(copy, Carry(field.GetValue(value)));
        return copy;
    }
}
