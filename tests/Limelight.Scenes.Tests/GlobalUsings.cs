global using Limelight.Players;
global using Limelight.Scenes.Catalogue;
global using Limelight.Scenes.Places.Boutique;
global using Limelight.Scenes.Places.Stage;
global using Limelight.Scenes.Tests.Services;
