namespace Ostrel.LocalServices.Hosting;

/// <summary>A service on the shared HTTP port. Constructors run before the first reply, so they put off all real work.</summary>
internal interface ILocalService
{
    void Map(Routes routes);
}
