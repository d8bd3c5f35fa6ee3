namespace Limelight.Game.Wardrobe;

public enum UnlockBy { Free, Gold, Ads, Achievement }
