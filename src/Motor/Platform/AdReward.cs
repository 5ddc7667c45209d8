/*
 * Equal when type and amount both match; a default value's Type is null.
 */
namespace Motor.Platform;

public readonly record struct AdReward(string Type, double Amount);
