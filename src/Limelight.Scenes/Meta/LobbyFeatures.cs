using Limelight.Scenes.Hud;

namespace Limelight.Scenes.Meta;

/// <summary>What there is to do between shows, and to come back for.</summary>
public static class LobbyFeatures
{
    public static void Build(Node scene, GameHud hud, Character player)
    {
        // The models ask for their outfits on their first frame, and the answer must be ready before that.
        var root = scene.Child("Lobby Features");
        root.MoveToFront();

        var preview = PreviewSet.Build(root);
        CustomisationScreen.Build(root.Child("Customisation"), hud, preview, player);
        AchievementScreen.Build(root.Child("Achievements"), hud, preview);
        root.Child("Rewards").Add(new LoginManager { _dailyReward = DailyPanel.Build(hud), _onlineReward = OnlinePanel.Build(hud) });
        RatePopup.Build(root, hud.Settings);

        var reminders = root.Child("Reminders");
        reminders.Add(new MyNotificationManager
        {
            _notificationData = Reminders.Data(),
            _myAndroidNotification = reminders.Add(new MyAndroidNotification()),
        });
    }
}
