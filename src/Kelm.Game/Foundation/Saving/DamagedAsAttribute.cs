namespace Kelm.Game.Foundation;

/// <summary>
/// What a damaged field holds where no good copy has it, in place of a new record's value: for a flag whose new value
/// would do again, on a stored record, what such a record shows to be done, as a first launch or a move of older data.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class DamagedAsAttribute(object value) : Attribute
{
    public object Value => value;
}
