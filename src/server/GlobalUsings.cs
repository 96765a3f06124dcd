global using Dapper;
global using Microsoft.AspNetCore.Builder;
global using Microsoft.AspNetCore.Http;
global using Microsoft.AspNetCore.Routing;
global using Microsoft.Extensions.Logging;
global using Zuno.Server.Security;
global using Zuno.Server.Storage;
global using Zuno.Server.Web;
global using WireRecord = System.Collections.Generic.Dictionary<string, object?>;
