using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumblewick.Art;

/// <summary>
/// Remembers models by the lambda that describes them and the values that it captured. Reading those from the lambda itself
/// means that no prop can forget a parameter in its key and come out in another's colour.
/// </summary>
static class ModelCache
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<List<object?>, Model> Models = new(EqualityComparer<List<object?>>.Create(
        (a, b) => a!.SequenceEqual(b!),
        key => key.Aggregate(0, HashCode.Combine)));

    public static Model Get(Action<Model> describe)
    {
        List<object?> key = [describe.Method];
        return TryAddToKey(describe.Target, key) ? Models.GetOrAdd(key, _ => Describe(describe)) : Describe(describe);
    }

    static Model Describe(Action<Model> describe)
    {
        var model = new Model();
        describe(model);
        return model;
    }

    // False for anything that might be different next time while looking the same.
    static bool TryAddToKey(object? value, List<object?> key, int depth = 0)
    {
        switch (value)
        {
            case null or string or Enum or float or int or bool or Color or Vector2 or Vector3 or Quaternion:
            case not null when value.GetType().IsPrimitive:
                key.Add(value);
                return true;
            case Array items:
                key.Add(items.Length);
                return items.Cast<object?>().All(item => TryAddToKey(item, key, depth + 1));
            default:
                var type = value.GetType();
                return depth < 6 && (type.IsValueType || type.IsDefined(typeof(CompilerGeneratedAttribute)))
                    && type.GetFields(Fields).All(field =>
                        IsLambdaSlot(field) || TryAddToKey(field.GetValue(value), key, depth + 1));
        }
    }

    // The compiler keeps a closure's inner lambdas in fields of their own, which say nothing about the model.
    static bool IsLambdaSlot(FieldInfo field) => field.Name.StartsWith("<>9", StringComparison.Ordinal);
}
