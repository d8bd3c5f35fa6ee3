global using Limelight.Foundation;
global using Limelight.Game.Data;
global using Limelight.Game.UI;
global using Limelight.Game.Wardrobe;
global using Limelight.Platform;
global using Orvik.Core;
global using Orvik.Utilities;
global using Orvik.Utilities.Singleton;
