using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace DorOdod.Harness;

/// <summary>A load context with its own copies of the Engine, the game, the Host and the tests. Everything else is shared.</summary>
public sealed class FreshProgram() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Runs the action in a program of its own and unloads it. The reference tells when the program has been freed.</summary>
    public static WeakReference Run(Action action)
    {
        if (!ThreadsStay)
            throw new InvalidOperationException("A process that frees programs must keep its pool's threads: import FreshProgram.props.");
        var program = new FreshProgram();
        try
        {
            // The copies are kept only while they are made: a context that held them would keep its own types alive.
            ((Action)program.Carry(action, new(ReferenceEqualityComparer.Instance))!)();
        }
        finally
        {
            program.Unload();
            CollectNowAndThen();
        }
        return new WeakReference(program);
    }

    // An unloaded program's compiled code stays mapped until a collection finds the program unreachable. Left to itself, the collector
    // comes too late for a thousand programs: the process runs out of memory mappings long before it runs out of memory.
    const int CollectEvery = 8;

    static int unloaded;

    static void CollectNowAndThen()
    {
        if (System.Threading.Interlocked.Increment(ref unloaded) % CollectEvery == 0)
            Collect();
    }

    /// <summary>Frees the programs that were unloaded and are no longer in use.</summary>
    public static void Collect()
    {
        ForgetSerializedTypes(null);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    // System.Text.Json keeps the accessors that it compiled for a type for a while after their last use, and they hold the type's program.
    // The handler that it has for code changed at run time drops them at once.
    static readonly Action<Type[]?> ForgetSerializedTypes = typeof(System.Text.Json.JsonSerializer).Assembly
        .GetCustomAttributes<System.Reflection.Metadata.MetadataUpdateHandlerAttribute>()
        .Select(handler => handler.HandlerType.GetMethod("ClearCache", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static, [typeof(Type[])]))
        .OfType<MethodInfo>()
        .Single()
        .CreateDelegate<Action<Type[]?>>();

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
    object? Carry(object? value, Dictionary<object, object> carried)
    {
        if (value is Delegate call)
            return CarryDelegate(call, carried);
        if (value is Type type)
            return Twin(type);
        if (value == null || Twin(value.GetType()) is var twin && twin == value.GetType())
            return value;
        if (value is Enum)
            return Enum.ToObject(twin, Convert.ToInt64(value, CultureInfo.InvariantCulture));
        if (carried.TryGetValue(value, out var known))
            return known;
        return value is Array array ? CarryArray(array, twin, carried) : CarryFields(value, twin, carried);
    }

    Delegate CarryDelegate(Delegate call, Dictionary<object, object> carried)
    {
        var owner = Twin(call.Method.DeclaringType!);
        var method = owner.GetMethods(OwnFields | BindingFlags.Static).Single(method => method.MetadataToken == call.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. call.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(Twin(call.GetType()), Carry(call.Target, carried));
    }

    Array CarryArray(Array array, Type twin, Dictionary<object, object> carried)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (var i = 0; i < array.Length; i++)
            copy.SetValue(Carry(array.GetValue(i), carried), i);
        return copy;
    }

    object CarryFields(object value, Type twin, Dictionary<object, object> carried)
    {
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        for (Type? from = value.GetType(), to = twin; from != null; from = from.BaseType, to = to!.BaseType)
            foreach (var field in from.GetFields(OwnFields))
                to!.GetField(field.Name, OwnFields)!.SetValue(copy, Carry(field.GetValue(value), carried));
        return copy;
    }
}
