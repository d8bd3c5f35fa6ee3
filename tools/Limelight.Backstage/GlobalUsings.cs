global using Limelight.Game.Characters;
global using Limelight.Game.Data;
global using Limelight.Game.Round;
global using Limelight.Game.UI;
global using Limelight.Game.Wardrobe;
global using Limelight.Meta;
global using Limelight.Players;
global using Limelight.Scenes.Catalogue;
