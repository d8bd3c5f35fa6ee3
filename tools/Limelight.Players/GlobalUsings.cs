global using Limelight.Scenes.Catalogue;
