/*
 * Adds the features around the shows to a game scene whose HUD, player and manager must already
 * exist. The preview stage is made first, because the customisation and achievement screens share
 * it.
 */
namespace Limelight.Scenes.Meta;

/// <summary>What there is to do between shows, and to come back for.</summary>
public static class LobbyFeatures
{
    public static void Build(GameScene game)
    {
        var (root, hud) = (game.Systems, game.Hud);
        var preview = PreviewSet.Build(root);
        CustomisationScreen.Build(root.Child("Customisation"), hud, preview, game.Player);
        AchievementScreen.Build(root.Child("Achievements"), hud, preview);
        // Both reward panels are built while this initialiser runs, so LoginManager already holds
        // them when it joins its node.
        root.Child("Login").Add(new LoginManager
        {
            _dailyReward = DailyPanel.Build(hud),
            _onlineReward = OnlinePanel.Build(hud),
            _itemInforSO = game.Manager.itemInforManager.itemScoreData,
        });
        RatePopup.Build(root, hud.Settings);
        root.Child("Review").Add(new Velmo.Rate.InAppReviewManager());

        var reminders = root.Child("Reminders");
        reminders.Add(new MyNotificationManager
        {
            _notificationData = Reminders.Data(),
            _myAndroidNotification = reminders.Add(new MyAndroidNotification()),
            _myIosNotification = reminders.Add(new MyIOSNotification()),
        });
    }
}
