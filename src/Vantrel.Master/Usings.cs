global using System.Globalization;
global using ExternalServices;
