/*
 * Tests for null and IsDestroyed in one call, and a true result tells the compiler the reference
 * is not null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Limelight.Engine.Scene;

/// <summary>A destroyed thing counts as absent.</summary>
public static class Alive
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
