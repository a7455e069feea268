global using ExternalServices;
global using Vantrel.Master;
