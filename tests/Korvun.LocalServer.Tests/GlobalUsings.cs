global using Korvun.LocalServer.Core;
global using Korvun.LocalServer.Rules;
global using Korvun.LocalServer.Tests.Support;
global using Korvun.Model;
global using Korvun.Net;
global using static Korvun.Net.MSG_ERROR;
