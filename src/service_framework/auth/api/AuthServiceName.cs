/*
 * Names to pass to QAuth and AuthModel, which find a service only by an exact, case-sensitive
 * match with its Name.
 */
namespace Quay.Auth;

/// <summary>The well-known names of sign-in services.</summary>
public static class AuthServiceName
{
    public const string FIREBASE = "firebase";
    public const string FACEBOOK = "facebook";
    public const string SIWA = "sign_in_with_apple";
    public const string GPGS = "google_play_game_services";
    public const string GAME_CENTER = "apple_game_center";
}
