global using Limelight.Art.Doll;
global using Limelight.Art.Pictures;
global using Limelight.Game.Data;
global using Limelight.Game.UI;
global using Limelight.Game.Wardrobe;
global using Limelight.Platform;
global using Limelight.Scenes.Catalogue;
