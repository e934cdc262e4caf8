using System.Collections.Immutable;

namespace Korvane.Game;

/// <summary>One of the unit models, such as "tank3": a kind and its number within the kind.</summary>
public readonly record struct PoolModel(BaseAI.DISPLAY_TYPE kind, int number)
{
    /// <summary>The order of the kinds in every list of units. It makes a ship, if there is one, the core of its group.</summary>
    public static ReadOnlySpan<BaseAI.DISPLAY_TYPE> kinds =>
    [
        BaseAI.DISPLAY_TYPE.ship, BaseAI.DISPLAY_TYPE.plane, BaseAI.DISPLAY_TYPE.tank,
        BaseAI.DISPLAY_TYPE.person, BaseAI.DISPLAY_TYPE.building,
    ];

    /// <summary>Every model, in list order.</summary>
    public static readonly ImmutableArray<PoolModel> all = [.. kinds.ToArray().SelectMany(ofKind)];

    public string name => namesOf(kind)[number];

    public static IEnumerable<PoolModel> ofKind(BaseAI.DISPLAY_TYPE kind) =>
        namesOf(kind).Select((_, number) => new PoolModel(kind, number));

    /// <summary>The model of a row of the unit-type table.</summary>
    public static PoolModel ofType(int type) => named(AITypeCvsReader.instance.getModelStr($"{type}"));

    /// <summary>The model that a name such as "tank3|17" mentions.</summary>
    public static PoolModel named(string name)
    {
        foreach (var model in all)
        {
            if (name.Contains(model.name, StringComparison.Ordinal))
                return model;
        }

        throw new ArgumentException($"\"{name}\" names no unit model.", nameof(name));
    }

    /// <summary>The class of the last ship among a group's placeholders, if there is one.</summary>
    public static int? lastShipIn(Node holder) =>
        holder.lastChildWith("ship") is { } placeholder ? named(placeholder.Name).number : null;

    /// <summary>Picks the one of five things that belongs to the kind.</summary>
    public static T select<T>(BaseAI.DISPLAY_TYPE kind, T ship, T plane, T tank, T person, T building) => kind switch
    {
        BaseAI.DISPLAY_TYPE.ship => ship,
        BaseAI.DISPLAY_TYPE.plane => plane,
        BaseAI.DISPLAY_TYPE.tank => tank,
        BaseAI.DISPLAY_TYPE.person => person,
        BaseAI.DISPLAY_TYPE.building => building,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a kind of unit."),
    };

    private static IReadOnlyList<string> namesOf(BaseAI.DISPLAY_TYPE kind) => select(
        kind, GlobalDefine.SHIP_ARRAY, GlobalDefine.PLANE_ARRAY, GlobalDefine.TANK_ARRAY, GlobalDefine.PERSON_ARRAY,
        GlobalDefine.BUILDING_ARRAY);
}
