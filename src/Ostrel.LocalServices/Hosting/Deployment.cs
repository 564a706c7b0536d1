/*
 * Fixed identifiers, many of which AppSettings hands to the app, so that both sides use the same
 * names. The user pool and identity pool ids start with Region, so a change of region changes them
 * too, for example "eu-central-1_Ve1marra0".
 */
namespace Ostrel.LocalServices.Hosting;

/// <summary>The names of the cloud resources that these services stand for.</summary>
internal static class Deployment
{
    public const string Region = "eu-central-1";
    public const string UserPoolId = Region + "_Ve1marra0";
    public const string ClientId = "4velmarra7sample2edition9a";
    public const string IdentityPoolId = Region + ":5e1a7a00-0a1b-4c2d-8e3f-7e1ba77a0001";
    public const string Table = "velmarra-userData";
    public const string Bucket = "velmarra-bucket";
    public const string AppleServiceId = "example.velmarra.guide";
    public const string FacebookAppId = "1000000000000001";
    public const string VkAppId = "10000001";
    public const string GoogleClientId = "100000000001-velmarra0sample0edition0client01.apps.googleusercontent.com";
}
