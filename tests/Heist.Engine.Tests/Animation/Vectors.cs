/*
 * Compares two vectors axis by axis to the given number of decimal places, stopping at the first
 * that differs.
 */
using System.Numerics;

namespace Heist.Engine.Tests.Animation;

internal static class Vectors
{
    public static void Near(Vector3 expected, Vector3 actual, int precision = 4)
    {
        Assert.Equal(expected.X, actual.X, precision);
        Assert.Equal(expected.Y, actual.Y, precision);
        Assert.Equal(expected.Z, actual.Z, precision);
    }
}
