namespace Ashfang.Engine.Animation;

/// <summary>Names a number, flag or trigger of a state machine. It needs no declaring: unset, it reads as zero.</summary>
public readonly record struct Parameter(int Hash)
{
    public Parameter(string name)
        : this(NameHash.Of(name)) { }

    public Condition IsTrue => IsNot(0);
    public Condition IsFalse => Is(0);

    public static implicit operator int(Parameter parameter) => parameter.Hash;

    public Condition Above(float value) => new(Hash, Condition.Test.Above, value);

    public Condition Below(float value) => new(Hash, Condition.Test.Below, value);

    public Condition Is(int value) => new(Hash, Condition.Test.Equal, value);

    public Condition IsNot(int value) => new(Hash, Condition.Test.NotEqual, value);
}

/// <summary>One comparison of a parameter with a fixed value.</summary>
public readonly record struct Condition(int Parameter, Condition.Test Kind, float Value)
{
    public enum Test
    {
        Above,
        Below,
        Equal,
        NotEqual,
    }

    public bool HoldsFor(float actual) =>
        Kind switch
        {
            Test.Above => actual > Value,
            Test.Below => actual < Value,
            Test.Equal => actual == Value,
            Test.NotEqual => actual != Value,
        };
}
