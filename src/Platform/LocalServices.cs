namespace Wendlow.Platform;

/// <summary>Binds the offline implementation of every outside service. A real provider replaces one line here.</summary>
public static class LocalServices
{
    public static void Bind(Container host, LocalScreens screens, BuildRecord build, IBrowser browser)
    {
        host.AddInstance(ServiceSettings.Load());
        host.AddInstance(screens);
        host.AddInstance(build);
        host.AddInstance(browser);
        host.Add<Links>();
        host.Add<Notices>().AndInterfaces();
        host.Add<WebQueries>().AndInterfaces();
        host.Add<LocalNetwork>().AndInterfaces();
        host.Add<LocalAppServices>().AndInterfaces();
        host.Add<LocalPushMessages>().AndInterfaces();
        host.Add<LocalAppAnalytics>().AndInterfaces();
        host.Add<LocalProductAnalytics>().AndInterfaces();
        host.Add<LocalSocialNetwork>().AndInterfaces();
        host.Add<LocalAttribution>().AndInterfaces();
        host.Add<LocalConsent>().AndInterfaces();
        host.Add<LocalStoreReview>().AndInterfaces();
        host.Add<LocalAdMediation>().AndInterfaces();
        host.Add<LocalFileDialogs>().AndInterfaces();
    }
}

/// <summary>Builders of the dormant screens that the local services show in the game's own look.</summary>
public sealed record LocalScreens(Func<AdCard> AdCard, Func<BannerStrip> Banner, Func<NoticeView> Notice);
