using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace PetShop.Tests;

/// <summary>A private copy of the game's assemblies and the tests' own, with statics as fresh as in a new process.</summary>
sealed class Isolation() : AssemblyLoadContext(isCollectible: true)
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Runs the code in a new copy. What it captures goes along: objects of our own classes as copies, all others
    /// (a list of texts, a fake clock) as they are. So results come back through the return value or such an object.
    /// </summary>
    public static T Run<T>(Func<T> code)
    {
        var isolation = new Isolation();
        var run = new Task<T>(() =>
        {
            using var scope = isolation.EnterContextualReflection();
            return ((Func<T>)isolation.Carry(code)!)();
        });

        // The thread must end before the copy is unloaded. One that ends afterwards makes the runtime free the thread
        // statics it once had there in whichever copy has taken their place, and the process crashes some time later.
        var thread = new Thread(() => run.RunSynchronously(TaskScheduler.Default));
        thread.Start();
        thread.Join();
        isolation.copies.Clear();
        isolation.Unload();
        return run.GetAwaiter().GetResult();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("PetShop", StringComparison.Ordinal);

    object? Carry(object? value)
    {
        if (value == null)
            return null;
        if (copies.TryGetValue(value, out object? known))
            return known;
        var type = Twin(value.GetType());
        return value switch
        {
            Delegate code => CarryDelegate(code, type),
            Type captured => Twin(captured),
            _ when type == value.GetType() => value,
            Enum => Enum.ToObject(type, Convert.ToInt64(value)),
            Array array => CarryArray(array, type),
            _ => CarryFields(value, type),
        };
    }

    Delegate CarryDelegate(Delegate code, Type type)
    {
        var owner = Twin(code.Method.DeclaringType!);
        var method = (MethodInfo)
            owner.GetMembers(OwnFields | BindingFlags.Static).First(m => m.MetadataToken == code.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. code.Method.GetGenericArguments().Select(Twin)]);
        return method.CreateDelegate(type, Carry(code.Target));
    }

    Array CarryArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Carry(array.GetValue(i)), i);
        return copy;
    }

    object CarryFields(object value, Type type)
    {
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        for (var level = value.GetType(); level != null; level = level.BaseType)
            foreach (var field in level.GetFields(OwnFields))
                Twin(level).GetField(field.Name, OwnFields)!.SetValue(copy, Carry(field.GetValue(value)));
        return copy;
    }

    Type Twin(Type type) =>
        type switch
        {
            { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
            { IsConstructedGenericType: true } => Twin(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
            _ when IsOurs(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName())
                .ManifestModule.ResolveType(type.MetadataToken),
            _ => type,
        };
}
