global using Limelight.Players;
global using Limelight.Scenes.Catalogue;
