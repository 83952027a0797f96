/*
 * Adds Assert.Near for vectors, which limits the distance between them and not each axis
 * separately.
 */
namespace Ramvolt.Engine.Tests;

static class Approximately
{
    extension(Assert)
    {
        public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
            Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
    }
}
