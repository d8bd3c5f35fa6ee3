global using Limelight.Art.Doll;
global using Limelight.Art.Pictures;
global using Limelight.Scenes.Ads.House;
global using Limelight.Scenes.Catalogue;
global using Limelight.Scenes.Places.Boutique;
global using Limelight.Scenes.Places.Motion;
global using Limelight.Scenes.Places.Stage;
global using Limelight.Scenes.Widgets.Motion;
