/*
 * Follows the player's answer to the consent form: whether ads may start, whether she is asked
 * again and how she gets back to her choice. Each test opens an AdWorld whose settings choose how
 * the form behaves, then reads the outcome from ConsentFlow, AdsManager and the screen. What must
 * outlast a session is checked by restarting the same world.
 */
using Orvik.Ads;
using Orvik.UMP;
using static Limelight.Scenes.Tests.Ads.AdWorld;

namespace Limelight.Scenes.Tests.Ads;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("NotRequired", false)]
    [InlineData("Refused", true)]
    public void The_no_ads_notice_leads_a_player_who_was_asked_back_to_her_answer(string form, bool isOffered)
    {
        using var world = new AdWorld($$"""{"consent": {"form": "{{form}}"} }""");
        UINotifEvent.OnHandleNoAds(true);
        world.Wait(1);
        Assert.Equal(isOffered, world.Hand.TryTap(Sight.Shown("Privacy/Options")));
        Assert.Equal(isOffered, Sight.Shown("ConsentForm") is not null);
    }

    [Theory]
    [InlineData("Allow", true)]
    [InlineData("Refuse", false)]
    public void No_network_starts_before_the_player_allows_it_and_she_is_asked_only_once(string answer, bool hasAds)
    {
        using var world = new AdWorld("""{"consent": {"form": "Required"}}""");
        // Checked while the form is still waiting for its answer: no adapter's node may be active
        // yet, since a network could start as soon as it is.
        Assert.DoesNotContain(Facade.adsMediations, adapter => adapter.Node.Active);
        world.Hand.Tap(answer);
        world.Wait(3);
        Assert.Equal(hasAds, AdsManager.IsRewardedAdReady(Rewarded));

        // After the restart nobody taps an answer, so whether ads are ready can rest only on what
        // was kept from the first session.
        world.Restart();
        world.Start();
        world.Wait(3);
        Assert.Null(Sight.Shown("ConsentForm"));
        Assert.Equal((hasAds, true), (AdsManager.IsRewardedAdReady(Rewarded), ConsentFlow.IsPrivacyOptionsRequired()));
        // The kept value is 1 after Allow and after Refuse alike, so it tells that she has
        // answered and not what she said.
        Assert.Equal(1, World.Preferences.GetInt(ConsentFlow.policyKey));
    }

    [Theory]
    [InlineData("UpdateFails")]
    [InlineData("FormFails")]
    public void Trouble_with_the_form_lets_the_ads_start(string form)
    {
        using var world = new AdWorld($$"""{"consent": {"form": "{{form}}"} }""");
        world.ExpectError("ConsentFlow:OnConsentInfoUpdated: ");
        // Consent did not succeed, yet the ads are ready: trouble with the form is treated
        // differently from a refusal, which keeps them off.
        Assert.Equal((false, true), (ConsentFlow.Instance.isSucceed, AdsManager.IsRewardedAdReady(Rewarded)));
    }

    [Theory]
    [InlineData("https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("file:///etc/passwd", "")]
    public void The_policy_link_opens_a_web_page_and_nothing_else(string address, string opened)
    {
        using var world = new AdWorld($$"""{"consent": {"privacyPolicyUrl": "{{address}}"} }""");
        // The diary stands in for the browser and takes down each address that would be opened, so
        // an empty diary means that the link was turned down.
        App.Browser = world.Diary.Add;
        ConsentFlow.Instance.privacyPolicyTitle.Node.Require<TextLinkEventHandler>().onLinkClick.Raise("Policy", "", 0);
        Assert.Equal(opened, world.Diary.Read());
    }
}
