/*
 * Lists the ways to unlock; Free, being zero, is the default.
 */
namespace Limelight.Game.Wardrobe.Items;

public enum UnlockBy { Free, Gold, Ads, Achievement }
