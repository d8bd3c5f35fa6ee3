global using Limelight.Foundation;
global using Limelight.Foundation.Maps;
global using Limelight.Foundation.Singletons;
global using Limelight.Game.Data;
global using Limelight.Game.UI;
global using Limelight.Game.UI.Widgets;
global using Limelight.Game.Wardrobe.Items;
