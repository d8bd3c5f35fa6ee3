global using Limelight.Game.Data;
global using Limelight.Meta.Achievements;
global using Limelight.Meta.Rewards;
global using Limelight.Meta.Tutorial;
global using Limelight.Services.Analytics;
