namespace Arena.Game.Logic.General.BehaviorTrees.Attributes;

/// <summary>A number no sensible content exceeds: beyond it a dash leaves the world or a wait never ends.</summary>
public sealed class AtMostAttribute : DesignerValueRuleAttribute
{
    public AtMostAttribute(float limit) => Limit = limit;

    public float Limit { get; }

    public override string? Check(object? value) => value switch
    {
        float number when !float.IsFinite(number) => FormattableString.Invariant($"is {number}; it must be a number a float can hold"),
        float number when number <= Limit => null,
        _ => FormattableString.Invariant($"is {value ?? "empty"}; it must be at most {Limit}"),
    };
}
