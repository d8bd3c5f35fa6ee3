/*
 * Takes the user property names from the constants' own identifiers, so renaming one changes its
 * string.
 */
namespace Orvik.Firebase.Analytics;

/// <summary>The names of the user properties.</summary>
public static class GACommonProperties
{
    public const string user_level = nameof(user_level);
    public const string count_rewarded_ad_viewed = nameof(count_rewarded_ad_viewed);
    public const string user_sound_on = nameof(user_sound_on);
}
